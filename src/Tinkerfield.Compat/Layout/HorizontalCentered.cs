/*
 * Centres its contents between two flexible spaces, one added on opening and one on closing.
 */
using Tinkerfield.Compat.Immediate;

namespace Tinkerfield.Compat.Layout;

/// <summary>A horizontal group whose contents sit in its middle.</summary>
public sealed class HorizontalCentered : LayoutScope
{
    public HorizontalCentered(LayoutStyle? style = null)
    {
        ImmediateLayout.BeginHorizontal(style);
        ImmediateLayout.FlexibleSpace();
    }

    private protected override void Close()
    {
        // Added while the group is still open, to balance the constructor's space.
        ImmediateLayout.FlexibleSpace();
        ImmediateLayout.EndHorizontal();
    }
}
