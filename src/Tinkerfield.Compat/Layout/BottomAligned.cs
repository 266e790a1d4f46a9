using Tinkerfield.Compat.Immediate;

namespace Tinkerfield.Compat.Layout;

/// <summary>A vertical group whose contents keep to its bottom.</summary>
public sealed class BottomAligned : LayoutScope
{
    public BottomAligned()
    {
        ImmediateLayout.BeginVertical();
        ImmediateLayout.FlexibleSpace();
    }

    private protected override void Close() => ImmediateLayout.EndVertical();
}
