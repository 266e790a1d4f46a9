namespace Tinkerfield.Game.Build;

/// <summary>On the toggle that makes a swipe paint copies of the chosen object, with the view locked.</summary>
public class button_PaintMode : Behaviour
{
    public void togglePaintMode()
    {
        var painting = GameVariables.isPaintMode = Require<Toggle>().IsOn;
        if (painting)
            TouchController.Instance.ClearSelections();
        if (GameVariables.screenLockMode != painting)
            BuildModeButtons.instance.ToggleRotateMode();
    }

    protected override void OnFrame()
    {
        // Lifting the finger ends paint mode; the toggle, and with it the screen lock, follow.
        if (!GameVariables.isPaintMode)
            Require<Toggle>().IsOn = false;
    }
}
