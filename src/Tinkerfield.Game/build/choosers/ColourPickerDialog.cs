namespace Tinkerfield.Game.Build;

/// <summary>
/// The window in which a colour is chosen. It reaches the selection through the panel's three sliders.
/// </summary>
public sealed class ColourPickerDialog : Behaviour
{
    public static ColourPickerDialog instance = null!;

    public Button btnOK = null!, btnCancel = null!;
    public Slider red = null!, green = null!, blue = null!;

    public ColourChooser Chooser => GetAllInTree<ColourChooser>(includeInactive: true)[0];

    public void ShowColourPickerDialog()
    {
        Chooser.Colour = new Colour(red.Value, green.Value, blue.Value);
        Transition.In(Owner);
    }

    public void UpdateSliders()
    {
        var chosen = Chooser.Colour;
        foreach (var (slider, value) in new[] { (red, chosen.R), (green, chosen.G), (blue, chosen.B) })
        {
            // With several objects selected, a slider that does not move may still stand for different values.
            slider.SetSilently(value);
            slider.Changed.Raise(value);
        }

        HideColourPickerDialog();
    }

    public void HideColourPickerDialog() => Transition.Out(Owner);

    protected override void OnCreated()
    {
        instance = this;
        btnOK.Clicked.Wire(UpdateSliders);
        btnCancel.Clicked.Wire(HideColourPickerDialog);
    }
}
