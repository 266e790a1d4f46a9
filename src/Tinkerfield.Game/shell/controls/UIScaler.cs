/*
 * Gives the on-screen sticks, the button group and their masks one common scale, and shows or
 * hides the controls together. OnCreated gathers the widgets that ChangeUIScale walks through, so
 * it has to run first. The chosen scale is also written to GameVariables.
 */
namespace Tinkerfield.Game.Shell;

/// <summary>Scales the sticks and the coloured buttons, and their tutorial masks, to the chosen size.</summary>
public sealed class UIScaler : Behaviour
{
    public static UIScaler instance = null!;

    public float CurrentUIScale;
    public Widget JSMain = null!;
    public Widget JSSecondary = null!;
    public Widget ControllerButtons = null!;
    public Widget JSMainMask = null!;
    public Widget JSSecondaryMask = null!;
    public Widget ControllerButtonsMask = null!;
    public List<Widget> UIComponentsToScale = [];

    public void ChangeUIScale(float newScale)
    {
        CurrentUIScale = GameVariables.ControllerUIScale = newScale;
        foreach (var widget in UIComponentsToScale)
            widget.Transform.LocalScale = new Vector2(newScale);
    }

    public void DisplayControls() => ShowControls(true);

    public void HideControls() => ShowControls(false);

    protected override void OnCreated()
    {
        instance = this;
        UIComponentsToScale =
            [JSMain, JSSecondary, ControllerButtons, JSMainMask, JSSecondaryMask, ControllerButtonsMask];
    }

    /// <summary>
    /// Switches only the three controls; their masks are scaled with them but keep their own active
    /// state.
    /// </summary>
    private void ShowControls(bool shown) =>
        JSMain.Owner.Active = JSSecondary.Owner.Active = ControllerButtons.Owner.Active = shown;
}
