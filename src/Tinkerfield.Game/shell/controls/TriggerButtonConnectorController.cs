/*
 * Keeps one ActionButtonConnector in step with the show and hide events, and hides it when build
 * mode ends. Entering build mode arrives as an event, but leaving it is noticed in OnFrame, by
 * comparing buildModeOn with GameVariables.buildMode. The listeners are attached in the first
 * frame.
 */
namespace Tinkerfield.Game.Shell;

/// <summary>Shows and hides the connector of an object that has only one.</summary>
public sealed class TriggerButtonConnectorController : Behaviour
{
    public ActionButtonConnector triggerButton = null!;
    public bool triggerShowing;
    public bool buildModeOn;

    public void ShowTrigger()
    {
        triggerButton.OrNone()?.Show();
        triggerShowing = true;
    }

    public void HideTrigger()
    {
        triggerButton.OrNone()?.Hide();
        triggerShowing = false;
    }

    public void BuildModeOn()
    {
        Log.Info("turning on");
        ShowTrigger();
        buildModeOn = true;
        HideTrigger();
    }

    /// <summary>
    /// Takes over the current mode, so an object created during build mode still notices its end,
    /// though it missed the event.
    /// </summary>
    protected override void OnCreated() => buildModeOn = GameVariables.buildMode;

    protected override void OnFirstFrame()
    {
        EventManager.StartListening(TriggerChannels.ShowButtons, this, ShowTrigger);
        EventManager.StartListening(TriggerChannels.HideAll, this, HideTrigger);
        EventManager.StartListening("Build Mode On", this, BuildModeOn);
    }

    protected override void OnFrame()
    {
        if (!buildModeOn || GameVariables.buildMode)
            return;
        // Cleared here so that the hiding runs once for each exit and not in every later frame.
        buildModeOn = false;
        HideTrigger();
    }
}
