using Tinkerfield.Compat.Immediate;

namespace Tinkerfield.Compat.Layout;

/// <summary>A horizontal group whose contents keep to its right.</summary>
public sealed class RightAligned : LayoutScope
{
    public RightAligned()
    {
        ImmediateLayout.BeginHorizontal();
        ImmediateLayout.FlexibleSpace();
    }

    private protected override void Close() => ImmediateLayout.EndHorizontal();
}
