namespace Tinkerfield.Engine.Rendering;

/// <summary>The variants in which a piece of artwork is rasterised.</summary>
internal enum Finish
{
    Plain,
    Grey,

    /// <summary>White wherever the artwork is drawn.</summary>
    Silhouette,

    /// <summary>The silhouette, grown by the width of an outline.</summary>
    Outline,
}
