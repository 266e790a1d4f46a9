namespace Tinkerfield.Game.Gadgets;

/// <summary>Starts at a random colour and brightens a little in every frame.</summary>
public sealed class ChangeColor : Behaviour
{
    private const float LargestStep = 0.01f;

    [SerializeThis] private Colour color;

    private static float Step => Dice.Range(0, LargestStep);

    protected override void OnFirstFrame() => color = new Colour(Dice.Value, Dice.Value, Dice.Value);

    protected override void OnFrame()
    {
        color = new Colour(color.R + Step, color.G + Step, color.B + Step);
        Get<SpriteVisual>()?.Tint = color;
    }
}
