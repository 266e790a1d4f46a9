namespace Tinkerfield.Compat.Immediate;

/// <summary>What a <see cref="LayoutOption"/> asks for.</summary>
public enum LayoutOptionKind
{
    Width,
    Height,
    ExpandWidth,
    ExpandHeight,
}
