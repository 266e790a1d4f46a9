namespace Tinkerfield.Compat.Immediate;

/// <summary>One recorded step, with the style, options, area or scroll position it was given.</summary>
public readonly record struct LayoutCommand(
    LayoutCommandKind Kind, LayoutStyle? Style = null, IReadOnlyList<LayoutOption>? Options = null,
    Area? Area = null, Vector2? ScrollPosition = null);
