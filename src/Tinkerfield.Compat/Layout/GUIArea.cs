using Tinkerfield.Compat.Immediate;

namespace Tinkerfield.Compat.Layout;

/// <summary>
/// A layout area, by default the standard one. Inside a <see cref="Rotated"/> scope the area is turned a quarter
/// clockwise about the origin, for a screen held on its side.
/// </summary>
public sealed class GUIArea : LayoutScope
{
    /// <summary>x 10, y 10, 940 wide and 620 high.</summary>
    public static readonly Area StandardArea = new(new(10, 10), new(950, 630));

    private const float QuarterTurn = -MathF.PI / 2;

    private static int rotated;

    private readonly Matrix3x2 previous = ImmediateLayout.Matrix;

    public GUIArea()
        : this(StandardArea)
    {
    }

    public GUIArea(Area area)
    {
        if (rotated > 0)
        {
            var corner = area.Min + new Vector2(0, area.Height);
            area = new(corner, corner + new Vector2(area.Height, area.Width));
            ImmediateLayout.Matrix = Matrix3x2.CreateRotation(QuarterTurn) * previous;
        }

        ImmediateLayout.BeginArea(area);
    }

    private protected override void Close()
    {
        ImmediateLayout.EndArea();
        ImmediateLayout.Matrix = previous;
    }

    /// <summary>While one is open, areas are laid out on their side.</summary>
    public sealed class Rotated : LayoutScope
    {
        public Rotated() => rotated++;

        private protected override void Close() => rotated--;
    }
}
