namespace Tinkerfield.Engine.Rendering;

/// <summary>Everything that decides the shapes of a world text; see <see cref="TextVisual"/> for the units.</summary>
internal readonly record struct Letterform(
    string Text,
    bool Bold,
    bool Italic,
    float Spacing,
    float Dilate,
    float Softness,
    float OutlineWidth,
    bool HasUnderlay,
    float UnderlayDilate,
    float UnderlaySoftness);
