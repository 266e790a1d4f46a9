using SkiaSharp;

namespace Tinkerfield.Engine.Rendering;

/// <summary>Pictures of templates and object trees, for menus and catalogues.</summary>
public static class Thumbnail
{
    private const float Margin = 1.04f;

    /// <summary>A square picture of a template, which is neither built nor drawn until the picture is shown.</summary>
    public static Texture Of(Template template, int pixels = 192) => Of(template, pixels, pixels);

    /// <summary>As <see cref="Of(Template, int)"/>, in any proportions.</summary>
    public static Texture Of(Template template, int width, int height) =>
        new(template.Name, width, height, () => Paint(template.Root, width, height));

    /// <summary>A picture of an object and its active descendants as they are now, fitted on a clear ground.</summary>
    public static Texture Of(SceneObject root, int width, int height) => new(root.Name, Paint(root, width, height));

    private static SKImage Paint(SceneObject root, int width, int height)
    {
        var visuals = new List<Visual>();
        Collect(root, visuals);
        return Raster.Paint(width, height, canvas =>
        {
            if (visuals.Count == 0)
                return;

            var bounds = visuals.Select(visual => visual.Bounds).Aggregate((a, b) => a.Including(b));
            float halfHeight = Margin / 2 * MathF.Max(bounds.Size.Y, bounds.Size.X * height / width);
            var painter = Painter.Rent(canvas, SKRect.Create(width, height), bounds.Centre, halfHeight, progress: null);
            new DrawList().Draw(visuals, painter);
            painter.Return();
        });
    }

    private static void Collect(SceneObject node, List<Visual> visuals)
    {
        visuals.AddRange(node.GetAll<Visual>().Where(visual => visual.Enabled && visual.LocalBounds != default));
        foreach (var child in node.Children.Where(child => child.Active))
            Collect(child, visuals);
    }
}
