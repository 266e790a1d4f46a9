namespace Tinkerfield.Game.Build;

/// <summary>On the button that puts the dropper away without taking a colour.</summary>
public sealed class EndColourPicker : Behaviour
{
    public void EndColourPickerButton() => ColourPicker.instance.SetMode(false);
}
