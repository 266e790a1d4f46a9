/*
 * Keeps three lists of connectors, which add themselves through Register on their first frame.
 * Events named by trigger channel show one list or hide all of them, and each connector decides
 * for itself whether a hide applies, since a wired one refuses it in build mode. The panel also
 * remembers that build mode was on, so that it can clear every connector once when that mode ends.
 */
using static Tinkerfield.Game.Shell.ActionButtonConnector;

namespace Tinkerfield.Game.Shell;

/// <summary>Holds a toy's connectors, and shows those of the kind that the dragged wire fits.</summary>
public sealed class ActionButtonControllerPanel : Behaviour
{
    public List<ActionButtonConnector> buttonTriggers = [];
    public List<ActionButtonConnector> joystickTriggers = [];
    public List<ActionButtonConnector> singleAxisTrigger = [];
    public bool standardTriggersShowing;
    public bool joystickTriggersShowing;
    public bool singleAxisTriggerShowing;
    public bool buildModeOn;

    public void ShowStandardTriggers() => standardTriggersShowing = SetShown(buttonTriggers, true);

    public void HideStandardTriggers() => standardTriggersShowing = SetShown(buttonTriggers, false);

    public void ShowJoystickTriggers() => joystickTriggersShowing = SetShown(joystickTriggers, true);

    public void HideJoystickTriggers() => joystickTriggersShowing = SetShown(joystickTriggers, false);

    public void ShowSingleAxisTrigger() => singleAxisTriggerShowing = SetShown(singleAxisTrigger, true);

    public void HideSingleAxisTrigger() => singleAxisTriggerShowing = SetShown(singleAxisTrigger, false);

    public void HideAll()
    {
        HideStandardTriggers();
        HideJoystickTriggers();
        HideSingleAxisTrigger();
    }

    /// <summary>Leaves exactly the wired connectors in sight.</summary>
    public void BuildModeOn()
    {
        // Showing everything and then hiding it leaves the wired ones, because their Hide does
        // nothing in build mode: with red wired and green not, only red remains. This relies on
        // the global build mode flag being set already.
        ShowStandardTriggers();
        ShowJoystickTriggers();
        ShowSingleAxisTrigger();
        buildModeOn = true;
        HideAll();
    }

    internal void Register(ActionButtonConnector connector)
    {
        // Both axes share one list, the base connector has its own, and the four colours fall to
        // the default.
        var kind = connector.buttonColor switch
        {
            ButtonColor.VerticalAxis or ButtonColor.HorizontalAxis => singleAxisTrigger,
            ButtonColor.BaseConnector => joystickTriggers,
            _ => buttonTriggers,
        };
        if (!kind.Contains(connector))
            kind.Add(connector);
    }

    /// <summary>
    /// A panel created during build mode must start with this set, or its connectors would not be
    /// cleared when the mode ends.
    /// </summary>
    protected override void OnCreated() => buildModeOn = GameVariables.buildMode;

    protected override void OnFirstFrame()
    {
        EventManager.StartListening(TriggerChannels.ShowButtons, this, ShowStandardTriggers);
        EventManager.StartListening(TriggerChannels.ShowBase, this, ShowJoystickTriggers);
        EventManager.StartListening(TriggerChannels.ShowAxes, this, ShowSingleAxisTrigger);
        EventManager.StartListening(TriggerChannels.HideAll, this, HideAll);
        EventManager.StartListening("Build Mode On", this, BuildModeOn);
    }

    protected override void OnFrame()
    {
        // Goes on only in the first frame after build mode ends, when the remembered flag is still
        // set but the global one is not.
        if (!buildModeOn || GameVariables.buildMode)
            return;
        // With the global flag now off, Hide no longer spares wired connectors.
        HideAll();
        buildModeOn = false;
    }

    /// <summary>
    /// Skips connectors that no longer exist. The returned value lets callers store the state they
    /// asked for, which can be false while wired connectors are still in sight.
    /// </summary>
    private static bool SetShown(List<ActionButtonConnector> connectors, bool shown)
    {
        foreach (var connector in connectors)
        {
            if (shown)
                connector.OrNone()?.Show();
            else
                connector.OrNone()?.Hide();
        }

        return shown;
    }
}
