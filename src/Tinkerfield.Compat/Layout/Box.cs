using Tinkerfield.Compat.Immediate;

namespace Tinkerfield.Compat.Layout;

/// <summary>A vertical group drawn as a box: in the skin's style "box" unless given another.</summary>
public sealed class Box : LayoutScope
{
    private const string BoxStyle = "box";

    public Box(LayoutStyle style) => ImmediateLayout.BeginVertical(style);

    public Box(params LayoutOption[] options) => ImmediateLayout.BeginVertical(ImmediateLayout.Skin[BoxStyle], options);

    private protected override void Close() => ImmediateLayout.EndVertical();
}
