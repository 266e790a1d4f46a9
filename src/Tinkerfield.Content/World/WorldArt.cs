/*
 * Loads the world's sprites and textures and offers helpers for placing and drawing them. Showing
 * and Placed return the object they were called on, so calls can be chained; Tiling ends such a
 * chain by returning the new visual for further settings.
 */
namespace Tinkerfield.Content.World;

/// <summary>The pictures under art/world, and the few ways in which the world shows them.</summary>
internal static class WorldArt
{
    public static Sprite Sprite(string art) => Assets.Require<Sprite>($"world/{art}");

    public static Material Material(string art, float scale = 1) =>
        new($"world/{art}") { Texture = Assets.Require<Texture>($"world/{art}"), TextureScale = new Vector2(scale) };

    /// <summary>An edge for a path that runs anticlockwise.</summary>
    public static Material Inverted(string art)
    {
        // Material makes a new object on each call, so flipping the vertical scale here leaves
        // other materials with the same picture as they were.
        var material = Material(art);
        material.TextureScale = new Vector2(1, -1);
        return material;
    }

    public static SceneObject Showing(this SceneObject owner, Sprite? sprite, string layer, int order)
    {
        owner.Add<SpriteVisual>(picture =>
            (picture.Sprite, picture.SortingLayer, picture.Order) = (sprite, layer, order));
        return owner;
    }

    public static SceneObject Placed(this SceneObject owner, float x, float y, float scale = 1)
    {
        owner.Transform.LocalPosition = new Vector2(x, y);
        owner.Transform.LocalScale = new Vector2(scale);
        return owner;
    }

    /// <summary>Covers a rectangle with a repeating texture.</summary>
    public static SplineVisual Tiling(this SceneObject owner, Material tiles, Area area, string layer, int order)
    {
        var (min, max) = area;
        // Bottom left, top left, top right, bottom right: the path is clockwise, so an edge
        // switched on later needs no inverted material.
        owner.Add<Spline>().SetCorners(min, new Vector2(min.X, max.Y), max, new Vector2(max.X, min.Y));
        return owner.Add<SplineVisual>(picture =>
            (picture.Material, picture.HasEdge, picture.SortingLayer, picture.Order) = (tiles, false, layer, order));
    }
}
