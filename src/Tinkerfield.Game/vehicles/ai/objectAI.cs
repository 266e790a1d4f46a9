namespace Tinkerfield.Game.Vehicles;

/// <summary>
/// Makes a toy act by itself in play: a state machine that runs the script the player chose for each of its states.
/// </summary>
public partial class objectAI : StateBehaviour
{
    private const string MoveRow = "Object moves";
    private const string AttackRow = "If within attack range";
    private const string BlockedRow = "If movement blocked";

    // Option i of a list selects script i of its twin.
    [DoNotSerialize] public List<string> AIMoveOptions = [];
    [DoNotSerialize] public List<string> AIAttackOptions = [];
    [DoNotSerialize] public List<string> AIBlockedOptions = [];
    [DoNotSerialize] public BaseAIScript? defaultScript;
    [DoNotSerialize] public List<BaseAIScript> AIMoveScripts = [];
    [DoNotSerialize] public List<BaseAIScript> AIAttackScripts = [];
    [DoNotSerialize] public List<BaseAIScript> AIBlockedScripts = [];
    public string moveString = "";
    public string attackString = "";
    public string blockedString = "";
    [DoNotSerialize] public SceneObject? CopyAIToObject;
    public string initialMoveState = "";
    public string initialAttackState = "";
    public string initialBlockedState = "";
    [DoNotSerialize] public bool disableAIIfToyIsControlled = true;

    private component_GUIDropdown? dropdownMove;
    private component_GUIDropdown? dropdownAttack;
    private component_GUIDropdown? dropdownBlocked;
    private tumbleToyObject? parent;

    public enum AIStates { Idle, Moving, Attacking, Blocked }

    private IEnumerable<BaseAIScript> Scripts =>
        AIMoveScripts.Concat(AIAttackScripts).Concat(AIBlockedScripts).Where(script => script.Exists());

    public void InitialiseAI()
    {
        foreach (var script in Scripts)
            script.InitialiseAI(Require<tumbleGameObject>());
    }

    public void OnSelection()
    {
        if (dropdownMove.IsNone() || dropdownAttack.IsNone() || dropdownBlocked.IsNone())
            return;

        InfoPanel.instance.ClearAndReloadDropdownOptions(MoveRow, AIMoveOptions);
        InfoPanel.instance.ClearAndReloadDropdownOptions(AttackRow, AIAttackOptions);
        InfoPanel.instance.ClearAndReloadDropdownOptions(BlockedRow, AIBlockedOptions);
    }

    /// <summary>The player takes over, and gets the toy with its stick and its brake released.</summary>
    public void EnterIdleState()
    {
        foreach (var script in Scripts)
            script.ReleaseControls();
        ChangeState(AIStates.Idle);
    }

    public void CopyAIStateToNewOjbect(tumbleGameObject newObj)
    {
        if (newObj.Get<objectAI>() is { } heir)
        {
            (heir.initialMoveState, heir.initialAttackState, heir.initialBlockedState) =
                (moveString, attackString, blockedString);
        }
    }

    /// <summary>For authoring: gives <see cref="CopyAIToObject"/> an AI that shares this one's lists.</summary>
    public void PerformCopyAIToObject()
    {
        if (CopyAIToObject.IsNone() || CopyAIToObject.Has<objectAI>())
            return;

        CopyAIToObject.GetOrAdd<StateEngine>();
        CopyAIToObject.Add<objectAI>(copy =>
        {
            (copy.AIMoveOptions, copy.AIMoveScripts) = (AIMoveOptions, AIMoveScripts);
            (copy.AIAttackOptions, copy.AIAttackScripts) = (AIAttackOptions, AIAttackScripts);
            (copy.AIBlockedOptions, copy.AIBlockedScripts) = (AIBlockedOptions, AIBlockedScripts);
        });
    }

    /// <summary>Where the current choice stands in one of the three option lists; 0 if it is not there.</summary>
    public int GetAIIndex(List<string> options) => Math.Max(0, options.IndexOf(
        options == AIMoveOptions ? moveString : options == AIAttackOptions ? attackString : blockedString));

    public void ChangeMoveString() => moveString = dropdownMove.OrNone()?.ChosenOption ?? moveString;

    public void ChangeAttackString() => attackString = dropdownAttack.OrNone()?.ChosenOption ?? attackString;

    public void ChangeBlockedString() => blockedString = dropdownBlocked.OrNone()?.ChosenOption ?? blockedString;

    protected override void OnCreated() => Initialize<AIStates>();

    protected override void OnFirstFrame()
    {
        Log.Info("AI STart" + moveString);
        parent = Get<tumbleToyObject>();
        dropdownMove = Offer(MoveRow, AIMoveOptions, ref moveString, ref initialMoveState, ChangeMoveString);
        dropdownAttack =
            Offer(AttackRow, AIAttackOptions, ref attackString, ref initialAttackState, ChangeAttackString);
        dropdownBlocked =
            Offer(BlockedRow, AIBlockedOptions, ref blockedString, ref initialBlockedState, ChangeBlockedString);
        InitialiseAI();
        ChangeState(AIStates.Idle);
    }

    /// <summary>
    /// Makes a row that starts at the stored choice, or else at the initial option, or else at the first.
    /// </summary>
    private component_GUIDropdown Offer(
        string row, List<string> options, ref string chosen, ref string initial, Action changed)
    {
        if (!string.IsNullOrEmpty(chosen))
            initial = chosen;
        if (string.IsNullOrEmpty(initial))
            initial = options.FirstOrDefault("");
        chosen = initial;

        var dropdown = this.FindDropdown(row) ?? Owner.Add<component_GUIDropdown>();
        dropdown.localisedName = $"Behaviour Parameters/{row}";
        dropdown.Initialize(row, initial, options, isAIOption: true, isEffectOption: false, createHelpText: false, " ");
        dropdown.Listen(this, changed);
        return dropdown;
    }
}
