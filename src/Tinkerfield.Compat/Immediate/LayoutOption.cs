namespace Tinkerfield.Compat.Immediate;

/// <summary>A request on the size of a layout group, in pixels, or whether it may grow.</summary>
public readonly record struct LayoutOption(LayoutOptionKind Kind, float Value)
{
    public static LayoutOption Width(float pixels) => new(LayoutOptionKind.Width, pixels);

    public static LayoutOption Height(float pixels) => new(LayoutOptionKind.Height, pixels);

    public static LayoutOption ExpandWidth(bool expand) => new(LayoutOptionKind.ExpandWidth, expand ? 1 : 0);

    public static LayoutOption ExpandHeight(bool expand) => new(LayoutOptionKind.ExpandHeight, expand ? 1 : 0);
}
