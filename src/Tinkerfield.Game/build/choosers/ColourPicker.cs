namespace Tinkerfield.Game.Build;

/// <summary>The dropper: while it is on, touching an object copies its colour into the colour dialog.</summary>
public sealed class ColourPicker : Behaviour
{
    public static ColourPicker instance = null!;

    /// <summary>What is out of the way while the dropper is on.</summary>
    public List<SceneObject> menusToShowOrHide = [];

    public void ToggleColourPicker() => SetMode(!GameVariables.isColourPickerMode);

    /// <summary>A part has the colour of its whole object.</summary>
    public Colour GetColour(tumbleGameObject obj)
    {
        var whole = obj.GetParent();
        return new Colour(whole.Red, whole.Green, whole.Blue);
    }

    public void SetColour(tumbleGameObject obj)
    {
        ColourPickerDialog.instance.Chooser.Colour = GetColour(obj);

        // The touch that picked must not go on to select.
        StartRoutine(LeaveAfterTouch());
    }

    public void SetMode(bool isPicking)
    {
        var game = GameManager.instance;
        GameVariables.isColourPickerMode = game.colourPickerMenu.Active = isPicking;
        ColourPickerDialog.instance.Owner.Active = !isPicking;
        if (isPicking)
            menusToShowOrHide.ForEach(menu => menu.Active = false);
        else
            game.mainIngamePanel.Active = InfoPanel.instance.infoPanel.Active =
                BuildModeButtons.instance.buildmodeMainPanel.Active = true;
    }

    protected override void OnCreated() => instance = this;

    private IEnumerator<Wait> LeaveAfterTouch()
    {
        yield return Wait.EndOfFrame;
        SetMode(false);
    }
}
