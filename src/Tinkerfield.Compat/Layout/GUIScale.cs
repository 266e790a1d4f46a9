using Tinkerfield.Compat.Immediate;

namespace Tinkerfield.Compat.Layout;

/// <summary>
/// Scales the layout about the origin to suit the screen: halved on a narrow one, doubled on a wide one.
/// Only the outermost of nested scopes scales and restores.
/// </summary>
public sealed class GUIScale : LayoutScope
{
    private const int NarrowScreen = 500;
    private const int WideScreen = 1100;

    private static int open;

    private readonly Matrix3x2 previous;

    public GUIScale()
    {
        if (open++ > 0)
            return;
        previous = ImmediateLayout.Matrix;
        var scale = Display.Width < NarrowScreen ? 0.5f : Display.Width > WideScreen ? 2 : 1;
        ImmediateLayout.Matrix = Matrix3x2.CreateScale(scale) * previous;
    }

    private protected override void Close()
    {
        if (--open == 0)
            ImmediateLayout.Matrix = previous;
    }
}
