/*
 * Passes the state of one toggle on to the world's gizmos, the shared edit mode flag, the
 * environment chooser and the listed settings. The panel is refreshed last, when the flag and the
 * controls already have their new state.
 */
namespace Tinkerfield.Game.Build;

/// <summary>On the toggle that switches landscape editing, with its handles and settings, on and off.</summary>
public class LandscapeButtonToggles : Behaviour
{
    public Toggle toggle = null!;
    public List<SceneObject> landscapeParameterObjects = [];

    public void ShowLandscapeGizmos()
    {
        var editing = toggle.IsOn;
        WorldManager.instance.ToggleLandscapeGizmos(editing);
        GameVariables.LandscapeEditMode = editing;
        // Runs in both directions, so a selection survives neither entering nor leaving landscape
        // editing.
        TouchController.Instance.ClearSelections();

        var panel = InfoPanel.instance;
        panel.environmentChooserText.Active = editing;
        panel.environmentChooserDropdown.Active = editing;
        foreach (var setting in landscapeParameterObjects)
            setting.Active = editing;
        panel.UpdateInfoBox(false);
    }
}
