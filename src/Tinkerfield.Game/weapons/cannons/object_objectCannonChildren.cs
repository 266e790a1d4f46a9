namespace Tinkerfield.Game.Weapons;

/// <summary>A part of an object cannon, by which the player takes control of the whole.</summary>
public class object_objectCannonChildren : tumbleToyObject
{
    public bool isObjectCannonArm;
    public Vector2 localFiringPos;

    public override void OnToySelection() => WholeToy()?.OnToySelection();

    public override void OnToyDeselection() => WholeToy()?.OnToyDeselection();

    protected override void OnFirstFrame()
    {
        if (isObjectCannonArm)
            Require<component_draggableHinge>().Initialise();

        base.OnFirstFrame();
    }
}
