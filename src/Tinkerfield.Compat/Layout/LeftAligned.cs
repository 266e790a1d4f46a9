using Tinkerfield.Compat.Immediate;

namespace Tinkerfield.Compat.Layout;

/// <summary>A horizontal group whose contents keep to its left.</summary>
public sealed class LeftAligned : LayoutScope
{
    public LeftAligned() => ImmediateLayout.BeginHorizontal();

    private protected override void Close()
    {
        ImmediateLayout.FlexibleSpace();
        ImmediateLayout.EndHorizontal();
    }
}
