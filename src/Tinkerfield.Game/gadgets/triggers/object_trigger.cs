/*
 * Turns the distance between a button's top and its base into start and stop signals for the wired
 * machines. Each physics step measures that distance, and WatchTop acts once per press: it raises
 * the start channels or, in toggle mode, flips isOn and raises start and stop in turn. StartAction
 * and StopAction are a separate path, which fires triggerID and keeps its own flag,
 * actionIsStarted.
 */
namespace Tinkerfield.Game.Gadgets;

/// <summary>A push button in the world: whatever presses its top down starts the machines wired to it.</summary>
[SerializeAll]
public class object_trigger : tumbleToyObject, iHasTrigger
{
    public bool isBase;
    public tumbleGameObject top = null!;
    public bool isToggle;
    public SceneObject? activeLight;
    public SceneObject? inactiveLight;

    /// <summary>The top counts as pressed when it is nearer to the base than this.</summary>
    public float TopOnYPos;
    [Authored] private bool actionIsStarted;
    [Authored] private bool buttonHasReset = true;
    public bool isOn;

    public void ToggleIsOn()
    {
        isOn = !isOn;
        if (isOn)
            this.RaiseStartChannels();
        else
            this.RaiseStopChannels();
    }

    public void ToggleIsToggle() => isToggle = this.FindCheckBox("Is Toggle")?.isChecked ?? isToggle;

    public void HandleAction()
    {
        EventManager.TriggerEvent(triggerID!);
        actionIsStarted = !actionIsStarted;
    }

    public void StartAction()
    {
        // Without a StopAction in between, only every other call fires the event, because a call
        // that finds the flag set just clears it.
        if (actionIsStarted)
            StopAction();
        else
            HandleAction();
    }

    public void StopAction() => actionIsStarted = false;

    public void StartTriggerAction() => StartAction();

    public void StopTriggerAction() => StopAction();

    public void StartSecondaryTriggerAction() { }

    protected override void OnFirstFrame()
    {
        this.BindCheckBox("Is Toggle", isToggle, _ => ToggleIsToggle());
        base.OnFirstFrame();
    }

    protected override void OnPhysicsStep()
    {
        if (top.Exists())
            WatchTop(Vector2.Distance(Transform.Position, top.Transform.Position));
        base.OnPhysicsStep();
    }

    private void WatchTop(float height)
    {
        // The top must rise above TopOnYPos before it can fire again. With TopOnYPos at 0.5,
        // heights of 0.6, 0.4 and 0.3 fire once, at 0.4.
        buttonHasReset |= height > TopOnYPos;
        if (height >= TopOnYPos || !buttonHasReset)
            return;

        buttonHasReset = false;
        SoundManager.instance.PlaySpatialisedSFX(top.impactSound, Transform);
        if (isToggle)
            ToggleIsOn();
        else
            this.RaiseStartChannels();
    }
}
