namespace Tinkerfield.Game.Build;

/// <summary>Colour-picker mode.</summary>
public sealed class ColourPicker : Behaviour
{
    public static ColourPicker instance = null!;

    public void SetColour(tumbleGameObject obj)
    {
        // TODO
    }

    protected override void OnCreated() => instance = this;
}
