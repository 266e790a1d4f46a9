/*
 * Gives rendering tests an engine with a camera, helpers that put sprites on the stage, and ways
 * to read the picture back. A test places its objects, runs frames if it needs to, then asks Seen
 * for one point or Redness for the whole picture. Both take a fresh look at the game on each call,
 * so changes made since the last frame can be seen too.
 */
namespace Tinkerfield.Engine.Tests.Rendering;

/// <summary>An empty black view of 400 by 200 pixels, at 10 pixels to the unit.</summary>
public abstract class RenderingFixture : IDisposable
{
    protected RenderingFixture()
    {
        Game = EngineDriver.Start(new DriverOptions { Width = 400, Height = 200 });
        Camera = new SceneObject("Camera").Add<Camera>();
        (Camera.HalfHeight, Camera.Background) = (10, Colour.Black);
    }

    protected EngineDriver Game { get; }

    protected Camera Camera { get; }

    protected static Sprite Flag => Assets.Require<Sprite>("test/flag");

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SpriteVisual Square(Colour tint, float x = 0, float y = 0, float size = 2)
    {
        var visual = Show(Sprite.Square, x, y);
        (visual.Tint, visual.Transform.LocalScale) = (tint, new Vector2(size));
        return visual;
    }

    protected static SpriteVisual Show(Sprite sprite, float x = 0, float y = 0)
    {
        var visual = new SceneObject(sprite.Name).Add<SpriteVisual>(added => added.Sprite = sprite);
        visual.Transform.Position = new Vector2(x, y);
        return visual;
    }

    protected static void AssertNear(Colour expected, Colour actual)
    {
        static Vector4 Channels(Colour colour) => new(colour.R, colour.G, colour.B, colour.A);
        float distance = Vector4.Distance(Channels(expected), Channels(actual));
        // The distance is taken over all four channels together; if just one is off, it may differ
        // by about 10 of 255 levels.
        Assert.True(distance < 0.04f, $"Expected {expected} but saw {actual}.");
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual, float within) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected} but saw {actual}.");

    /// <summary>The colour drawn at a point of the world.</summary>
    protected Colour Seen(float x, float y, float? progress = null)
    {
        var pixel = Camera.WorldToScreen(new Vector2(x, y));
        return Game.Look(progress).GetPixel((int)pixel.X, (int)pixel.Y);
    }

    /// <summary>How much red is drawn, in pixels, and where its middle is on the screen.</summary>
    protected (float Amount, Vector2 Centre) Redness(float? progress = null)
    {
        var picture = Game.Look(progress);
        using var pixels = picture.Image.PeekPixels();
        var (amount, sum) = (0f, Vector2.Zero);
        // One index runs over the picture row by row, and the division splits it into row and
        // column.
        for (int i = 0; i < picture.Width * picture.Height; i++)
        {
            var (y, x) = Math.DivRem(i, picture.Width);
            float red = pixels.GetPixelColor(x, y).Red / 255f;
            (amount, sum) = (amount + red, sum + new Vector2(x + 0.5f, picture.Height - y - 0.5f) * red);
        }
        // With no red at all the division gives a centre that is not a number, without an
        // exception, so only the amount means anything then.
        return (amount, sum / amount);
    }
}
