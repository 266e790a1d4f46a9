namespace Tinkerfield.Game.Shell;

public static partial class Utilities
{
    private const float ScreenRectBorder = 2;

    [ProcessWide]
    private static Texture? _whiteTexture;

    public static Texture WhiteTexture => _whiteTexture ??= Texture.FromPixels("White", 1, 1, [Colour.White]);

    /// <summary>Shows a panel between two screen points. The panel converts to its own canvas's units.</summary>
    public static void DrawPanelRect(
        Vector2 startLocation, Vector2 currentPos, Colour color, Panel UIPanel, Canvas? canvas = null)
    {
        UIPanel.Owner.Active = true;
        UIPanel.Fill = color;
        UIPanel.PlaceOnScreen(Area.Between(startLocation, currentPos));
    }

    public static void ClearPanelRect(Panel UIPanel) => UIPanel.Owner.Active = false;

    /// <summary>For this frame only, fills the rectangle between two screen points and edges it in white.</summary>
    public static void DrawScreenRect(Vector2 startLocation, Vector2 currentPos, Colour color)
    {
        var rect = UpsideDown(Area.Between(startLocation, currentPos));
        DrawScreenRect(rect, color);
        DrawScreenRectBorder(rect, ScreenRectBorder, Colour.White);
    }

    /// <summary>For this frame only, fills a rectangle given in pixels from the top left of the screen.</summary>
    public static void DrawScreenRect(Area rect, Colour color) => ScreenOverlay.Fill(UpsideDown(rect), color);

    /// <summary>For this frame only, fills four strips along the inside of such a rectangle.</summary>
    public static void DrawScreenRectBorder(Area rect, float thickness, Colour color)
    {
        var (min, max) = rect;
        DrawScreenRect(rect with { Max = max with { Y = min.Y + thickness } }, color);
        DrawScreenRect(rect with { Max = max with { X = min.X + thickness } }, color);
        DrawScreenRect(rect with { Min = min with { X = max.X - thickness } }, color);
        DrawScreenRect(rect with { Min = min with { Y = max.Y - thickness } }, color);
    }

    /// <summary>Gives a scene object, or a new one, a circle about its origin.</summary>
    public static SceneObject DrawCircle(
        SceneObject? container, float radius, float lineWidth, Colour color, int sortingOrder)
    {
        container = container.OrNone() ?? new SceneObject("Circle");
        container.Add<LineVisual>(line =>
        {
            line.UseWorldSpace = false;
            line.StartWidth = line.EndWidth = lineWidth;
            line.StartColour = line.EndColour = color;
            line.Material = GameManager.instance.baseUIMaterial;
            line.SortingLayer = SortingLayers.Foreground;
            line.Order = sortingOrder;
            TraceCircle(line, radius);
        });
        return container;
    }

    public static void AdjustCircleRadius(SceneObject? container, float newRadius)
    {
        if (container.OrNone()?.Get<LineVisual>() is { } line)
            TraceCircle(line, newRadius);
    }

    /// <summary>Clockwise from the top, a point for each degree and one to close.</summary>
    private static void TraceCircle(LineVisual line, float radius)
    {
        line.Points.Clear();
        for (int degrees = 0; degrees <= 360; degrees++)
            line.Points.Add(Maths.Direction(90 - degrees) * radius);
    }

    private static Area UpsideDown(Area rect) => Area.Between(
        rect.Min with { Y = Display.Size.Y - rect.Min.Y }, rect.Max with { Y = Display.Size.Y - rect.Max.Y });
}
