namespace Tinkerfield.Game.Build;

/// <summary>A world button's picture that is grey while build mode is on.</summary>
public class button_buildMode : Behaviour
{
    private static readonly Colour Grey = new(0.5f, 0.5f, 0.5f, 1);

    protected override void OnFrame() => Require<SpriteVisual>().Tint = GameVariables.buildMode ? Grey : Colour.White;
}
