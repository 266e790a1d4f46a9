/*
 * Times the engine drawing a crowded frame and a single atlas call drawing as many sprites, and
 * reports both with their ratio. Measure places the objects in a grid, adds a panel, then builds
 * BareAtlas from the visuals, so the camera and the grid must be ready before it. Each round turns
 * the objects, runs a game frame untimed, then times the two drawings one after the other on the
 * same surface. The atlas keeps the poses it was built with, while the engine meets new angles
 * each round.
 */
using System.Diagnostics;
using SkiaSharp;
using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Bench;

/// <summary>
/// A whole frame with 2,500 objects in view and a panel, against the least it could cost to draw them.
/// </summary>
internal sealed class DrawBenchmark : IBenchmark
{
    private const int Columns = 66;
    private const int Count = 2500;
    /// <summary>
    /// In world units: 66 columns reach 171.6 across and 38 rows reach 98 up, which fits the view,
    /// 100 high and about 178 wide.
    /// </summary>
    private const float Pitch = 2.6f;
    private const float Side = 2;
    private const int Rounds = 60;

    private static readonly string[] Art = ["props/crate", "props/barrel", "props/crate:mirrored"];

    public string Group => "draw";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var game = EngineDriver.Start(new DriverOptions { Width = 1280, Height = 720 });
        var camera = new SceneObject("Camera").Add<Camera>(added => added.HalfHeight = 50);
        var visuals = Enumerable.Range(0, Count).Select(index => Place(index, camera.View)).ToArray();
        AddPanel();

        using var surface = SKSurface.Create(Raster.Format(Display.Width, Display.Height));
        var screen = SKRect.Create(Display.Width, Display.Height);
        using var bare = new BareAtlas(visuals, camera);
        var (frames, bares) = (new List<double>(), new List<double>());
        for (int round = 0; round < Rounds; round++)
        {
            foreach (var visual in visuals)
                visual.Transform.Angle += 1;
            // Run outside the timer, so that the figure covers FrameRenderer.Draw alone and not
            // the game's own work.
            game.RunFrames();
            frames.Add(Milliseconds(() => FrameRenderer.Draw(surface.Canvas, screen, progress: 0.5f)));
            bares.Add(Milliseconds(() => bare.Draw(surface.Canvas)));
        }

        // The quickest round is the one least disturbed by the machine. The two minimums may come
        // from different rounds.
        var (frame, least) = (frames.Min(), bares.Min());
        return [("draw.frame_ms", frame), ("draw.bare_ms", least), ("draw.ratio", frame / least)];
    }

    private static SpriteVisual Place(int index, Area view)
    {
        var visual = new SceneObject("Object").Add<SpriteVisual>();
        (visual.Sprite, visual.Order) = (Assets.Require<Sprite>(Art[index % Art.Length]), index % 7 - 3);
        // Divides by the sprite's own size, so that art of any proportions covers 2 by 2 units.
        visual.Transform.LocalScale = new Vector2(Side) / visual.Sprite.Size;
        visual.Transform.SetPose(view.Min + new Vector2(index % Columns + 1, index / Columns + 0.7f) * Pitch, index);
        return visual;
    }

    private static void AddPanel() => Canvas("Interface").Holding(
        Card([
            Title().Says("Car 1"),
            Note().Says("Drive with the stick. Red brakes, green boosts."),
            .. Enumerable.Range(1, 6).SelectMany(row => new Widget[] { Label().Says($"Setting {row}"), Slider(0, 10) }),
        ]).Width(280).At(Anchor.TopRight, 16));

    private static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// As many sprites, as large and at the same places, as one prepared call to the drawing library.
    /// </summary>
    private sealed class BareAtlas : IDisposable
    {
        private readonly SKImage image;
        private readonly SKRect[] cells;
        private readonly SKRotationScaleMatrix[] poses;

        public BareAtlas(SpriteVisual[] visuals, Camera camera)
        {
            // Whole pixels are needed for the image: at 7.2 pixels a unit, 14.4 becomes 14.
            int side = (int)MathF.Round(Side * camera.PixelsPerUnit);
            var cell = SKRect.Create(side, side);
            // The first visual's art stands for all of them, so the call reads from one small
            // image.
            image = Raster.Paint(side, side, canvas => visuals[0].Sprite!.Artwork.Paint(canvas, cell));
            cells = [.. visuals.Select(_ => cell)];
            poses = [.. visuals.Select(visual =>
            {
                var at = camera.WorldToScreen(visual.Transform.Position);
                // The last two arguments make the cell's middle the pivot, so it turns about the
                // object's position.
                return SKRotationScaleMatrix.CreateDegrees(1, visual.Transform.Angle, at.X, at.Y, cell.MidX, cell.MidY);
            })];
        }

        public void Draw(SKCanvas canvas)
        {
            canvas.Clear(SKColors.SkyBlue);
            canvas.DrawAtlas(image, cells, poses, Raster.Bilinear, null);
        }

        public void Dispose() => image.Dispose();
    }
}
