/*
 * Reports the toy's passing to RaceScenario and keeps the gate's number, finish mark and place in
 * the race. Two ways lead to HandleRaceScenarioGate, and both may report the same passing: an
 * overlap with the gate's collider, and WatchCrossing, which runs in each physics step and
 * compares the toy's position with the last one. Adding, restoring, removing and undoing a gate
 * are passed on to RaceScenario through Race.
 */
namespace Tinkerfield.Game.Scenarios;

/// <summary>A numbered gate of a race.</summary>
public sealed partial class s_object_racingGate : tumbleGameObject
{
    /// <summary>The place in the race, from 0.</summary>
    public int gateSequenceNumber;
    public int savedSequenceNumber;
    [DoNotSerialize] public ScenarioObjectMarker gateObjectMarker = null!;
    public bool isVisible;
    public bool isFinishGate;
    public Colour finishGateColour;

    [DoNotSerialize]
    public bool IsFinishGate
    {
        get => isFinishGate;
        set => ToggleFinishGate(value);
    }

    private static RaceScenario Race => RaceScenario.instance;

    /// <summary>
    /// Takes a number from 1 and stores it from 0. The label gets the plain number even on a finish
    /// gate, so ToggleFinishGate has to run afterwards to show F.
    /// </summary>
    public void SetGateNumber(int number)
    {
        gateSequenceNumber = number - 1;
        gateObjectMarker.textObject!.Text = $"{number}";

        // Numbers pile up at the edge of the screen, and the earliest lies on top.
        gateObjectMarker.Require<SpriteVisual>().Order = -2 * number;
        // One above its own marker, yet below the marker of the gate before: gate 1 has -2 and -1,
        // gate 2 has -4 and -3.
        gateObjectMarker.textObject.Order = -2 * number + 1;
    }

    public void ToggleFinishGate(bool isFinishGate)
    {
        if (isFinishGate || this.isFinishGate)
            Require<SpriteVisual>().Tint = isFinishGate ? finishGateColour : Colour.White;
        this.isFinishGate = isFinishGate;
        gateObjectMarker.textObject!.Text = isFinishGate ? "F" : $"{gateSequenceNumber + 1}";
    }

    public override void Save()
    {
        savedSequenceNumber = gateSequenceNumber;
        base.Save();
    }

    public override void OnDeserialized()
    {
        if (!awaitingDestruction)
            Race.RestoreRacingGate(this);
        base.OnDeserialized();
    }

    public override void OnSelection()
    {
        Race.selectedRacingGate = this;
        base.OnSelection();
    }

    public override void OnDeselection(bool updateInfoBox)
    {
        if (Race.selectedRacingGate == this)
            Race.selectedRacingGate = null;
        base.OnDeselection(false);
    }

    public override void OnRemoved()
    {
        Race.OrNone()?.RemoveRacingGate(this);
        base.OnRemoved();
    }

    public override void UndoRemoval()
    {
        base.UndoRemoval();
        Race.RacingGateOrderChanged(this, gateSequenceNumber);
    }

    protected override void OnFirstFrame()
    {
        if (!awaitingDestruction)
            Race.AddRacingGate(this);
        base.OnFirstFrame();
        if (isSelected)
            Race.SetDropdownValue(Owner);
    }

    protected override void OnFrame()
    {
        isVisible = IsVisible;
        base.OnFrame();
    }

    protected override void OnPhysicsStep()
    {
        WatchCrossing();
        base.OnPhysicsStep();
    }

    /// <summary>
    /// Without this, the gate would compare the toy's place before it was switched off with the one
    /// after, and could count the jump as a crossing.
    /// </summary>
    protected override void OnDeactivated()
    {
        (reach, toyBefore) = (null, null);
        base.OnDeactivated();
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (ScenarioManager.IsPlaying && ScenarioManager.instance.IsPartOfScenarioToy(other))
            Race.HandleRaceScenarioGate(this);
        base.OnOverlapBegin(other);
    }
}
