namespace Tinkerfield.Engine.Rendering;

/// <summary>Where a raster lies on an atlas page, and how many pixels around it belong to it.</summary>
internal sealed record AtlasCell(AtlasPage Page, Vector2 Origin, Vector2 Size, int Border);
