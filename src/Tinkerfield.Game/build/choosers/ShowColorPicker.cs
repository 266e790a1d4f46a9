namespace Tinkerfield.Game.Build;

/// <summary>On the button that opens the colour dialog.</summary>
public sealed class ShowColorPicker : Behaviour
{
    public void ShowColourPickerDialog() => ColourPickerDialog.instance.ShowColourPickerDialog();
}
