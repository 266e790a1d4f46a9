using System.Globalization;

namespace Tinkerfield.Game.Shell;

/// <summary>The window in which the player types a slider's value instead of dragging it.</summary>
public sealed class TextEntryBox : Behaviour
{
    public static TextEntryBox instance = null!;

    public Button btnOK = null!;
    public Button btnCancel = null!;
    public Label dialogTextBox = null!;

    private TextField inputField = null!;
    private Slider? slider;
    private float min;
    private float max;

    public void ShowTextEntryBox(Slider slider, string sliderName)
    {
        this.slider = slider;
        (min, max) = (slider.Min, slider.Max);
        Transition.In(Owner);
        dialogTextBox.Text = sliderName;
        inputField.Kind = slider.WholeNumbers ? TextKind.Integer : TextKind.Decimal;
        inputField.SetSilently("");
        inputField.Focus();
    }

    public void HideTextEntryBox() => Transition.Out(Owner);

    /// <summary>Gives the slider the typed value, as a drag would.</summary>
    public void UpdateSlider()
    {
        if (slider.Exists())
            slider.Value = Utilities.SafeParseFloat(inputField.Text);
        HideTextEntryBox();
    }

    /// <summary>Brings what was typed into the slider's range.</summary>
    public void EndEdit(TextField field)
    {
        float value = Maths.Clamp(Utilities.SafeParseFloat(field.Text), min, max);
        field.Text = value.ToString("0.#######", CultureInfo.InvariantCulture);
    }

    protected override void OnCreated()
    {
        instance = this;
        inputField = GetInTree<TextField>()!;
        inputField.EditEnded.Listen(this, _ => EndEdit(inputField));
        btnOK.Clicked.Listen(this, UpdateSlider);
        btnCancel.Clicked.Listen(this, HideTextEntryBox);
    }
}
