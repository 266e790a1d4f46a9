/*
 * Runs a three-state machine whose enter routines set the button's icon and the shared follow and
 * lock flags. The touch controller reads the follow flag in its physics step, and moves the camera
 * only if it also has permission to snap and a target. The button cycles through the states, while
 * other code can start or end a follow on a given object directly.
 */
namespace Tinkerfield.Game.Shell;

/// <summary>The camera follow and its button: off, on until the player pans, or locked to its target.</summary>
public sealed class SnapToObject : StateBehaviour
{
    public static SnapToObject instance = null!;

    public SceneObject snapButton = null!;
    public Sprite snapButtonOn = null!;
    public Sprite snapButtonOff = null!;
    public Sprite snapButtonLocked = null!;

    public enum States { SnappingOff, SnappingOn, SnappingLocked }

    private static TouchController Touch => TouchController.Instance;

    public void ToggleSnapMode()
    {
        if (Touch.lastObjectSelected.IsNone() && Touch.toySelected.Exists())
        {
            // The followed toy becomes the selection, and the panel describes it under its own name.
            Touch.lastObjectSelected = Touch.toySelected;
            InfoPanel.instance.UpdateInfoBox(false);
        }

        // Off goes to on only if something is selected, on goes to locked, and locked goes back to
        // off. With nothing selected, off stays off.
        ChangeStateTo(GetState() switch
        {
            States.SnappingOff when Touch.lastObjectSelected.Exists() => States.SnappingOn,
            States.SnappingOn => States.SnappingLocked,
            _ => States.SnappingOff,
        });
    }

    public void SnappingOff() => ChangeStateTo(States.SnappingOff);

    public void SnapTo(tumbleGameObject obj, bool locked)
    {
        // The follow flag must be set before the change of state, because entering the locked
        // state keeps its current value instead of turning it on.
        GameVariables.snapToObject = true;
        Touch.canSnap = true;
        Touch.snappedObject = obj.baseObject;
        ChangeStateTo(locked ? States.SnappingLocked : States.SnappingOn);
    }

    /// <summary>
    /// Unlike SnappingOff, this also drops the target and the permission to snap, so turning the
    /// follow flag on again is not enough to resume.
    /// </summary>
    public void EndSnapping()
    {
        GameVariables.snapToObject = false;
        Touch.canSnap = false;
        Touch.snappedObject = null;
        SnappingOff();
    }

    public void SnapToSelectedToy()
    {
        if (Touch.toySelected.Exists())
            SnapTo(Touch.toySelected, locked: false);
    }

    public void ChangeStateTo(States newState) => ChangeState(newState);

    protected override void OnCreated()
    {
        instance = this;
        Initialize<States>();
        SnappingOff();
    }

    private IEnumerator<Wait> SnappingOff_Enter() => Enter(snapButtonOff, following: false, locked: false);

    /// <summary>
    /// Carries over the current lock flag, which the off state has cleared when the button leads
    /// here from off.
    /// </summary>
    private IEnumerator<Wait> SnappingOn_Enter() => Enter(snapButtonOn, following: true, GameVariables.snappingLocked);

    private IEnumerator<Wait> SnappingLocked_Enter() =>
        Enter(snapButtonLocked, GameVariables.snapToObject, locked: true);

    /// <summary>
    /// Being an iterator, it does nothing until the state machine advances it, so the icon and
    /// flags change then and not at the call.
    /// </summary>
    private IEnumerator<Wait> Enter(Sprite face, bool following, bool locked)
    {
        snapButton.Require<Button>().Icon = face;
        GameVariables.snapToObject = following;
        GameVariables.snappingLocked = locked;
        yield return Wait.Frame;
    }
}
