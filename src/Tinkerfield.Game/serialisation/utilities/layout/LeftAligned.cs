using Tinkerfield.Engine.Immediate;

namespace Tinkerfield.Game.Serialisation.Layout;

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
