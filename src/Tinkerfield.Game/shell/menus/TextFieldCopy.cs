namespace Tinkerfield.Game.Shell;

/// <summary>Makes the text field on its object a second place in which to edit another.</summary>
public sealed class TextFieldCopy : Behaviour
{
    public Func<TextField> original = null!;

    protected override void OnCreated() => Require<TextField>().Changed.Listen(text => original().Text = text);

    protected override void OnActivated()
    {
        Require<TextField>().CharacterLimit = original().CharacterLimit;
        Require<TextField>().SetSilently(original().Text);
    }
}
