namespace Tinkerfield.Samples;

/// <summary>Two directions that held keys give: A and D or the side arrows, W and S or the upright arrows.</summary>
public static class InputAxes
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";

    /// <summary>−1, 0 or 1; 0 when the keys of both ways are held.</summary>
    public static float Raw(string axis) => axis switch
    {
        Horizontal => Way(Key.D, Key.Right) - Way(Key.A, Key.Left),
        Vertical => Way(Key.W, Key.Up) - Way(Key.S, Key.Down),
        _ => throw new ArgumentException($"There is no axis \"{axis}\".", nameof(axis)),
    };

    private static float Way(Key key, Key arrow) => InputSystem.IsHeld(key) || InputSystem.IsHeld(arrow) ? 1 : 0;
}
