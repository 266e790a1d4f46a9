namespace Tinkerfield.Game.Shell;

/// <summary>On a slider's label: opens the number window for that slider.</summary>
public sealed class SliderDoubleTapValueEntry : Behaviour
{
    public Slider? slider;

    public void ShowTextEntryBox()
    {
        if (slider.Exists())
            TextEntryBox.instance.ShowTextEntryBox(slider, Require<Label>().Text);
    }
}
