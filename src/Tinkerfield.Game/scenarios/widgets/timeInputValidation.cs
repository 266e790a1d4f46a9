namespace Tinkerfield.Game.Scenarios;

/// <summary>Gives a typed time exactly two digits of hundredths, as the comparison of times expects.</summary>
public sealed class timeInputValidation : Behaviour
{
    public TextField inputField => Require<TextField>();

    public static void endEdit(TextField inputField)
    {
        var text = inputField.Text.Contains('.') ? inputField.Text : inputField.Text + ".";
        inputField.Text = (text + "00")[..(text.LastIndexOf('.') + ".00".Length)];
    }

    public void StartValidation() => inputField.EditEnded.Listen(_ => endEdit(inputField));

    public void StopValidation() => inputField.EditEnded.Clear();

    protected override void OnFirstFrame() => StartValidation();
}
