/*
 * Checks what is drawn around controls and objects in build mode. One test gathers the hints that
 * cover something on the build screen and on the challenge list. The other reads single pixels of
 * a captured frame before, during and after a selection, to show that the outline appears only
 * where it belongs and goes away again.
 */
namespace Tinkerfield.Game.Tests.Build;

public class BuildScreenLayoutTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    public void No_hint_covers_another_control_or_a_heading(int width, int height)
    {
        var size = new DriverOptions { Width = width, Height = height };
        List<string> faults = [];
        // The block ends the first game before the second one starts.
        using (var game = GameDriver.StartBuilding(size))
        {
            game.Select(game.Place("Crate", at: (0, 12)));
            faults.AddRange(game.HintsCovering(Hinted(game)));
            game.Click("Toolbar/Tools");
            faults.AddRange(game.HintsCovering(Hinted(game)));
        }

        using (var game = GameDriver.Start(size))
        {
            game.Click("ChallengePanel/Open");
            game.Run(seconds: 1);
            faults.AddRange(game.HintsCovering(Hinted(game)));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Only controls that can be pressed now and have a hint count, so the list is made anew after
    /// each change of the screen.
    /// </summary>
    private static IEnumerable<Control> Hinted(GameDriver game) =>
        game.Pressable().Select(pressable => pressable.Control).Where(control => control.Hint.Length > 0).ToList();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_selected_object_is_outlined_along_its_own_edge_and_its_colours_stay_inside(bool afterPlay)
    {
        using var game = GameDriver.StartBuilding();
        var crate = game.Place("Crate", at: (0, 12));
        if (afterPlay)
        {
            game.Play();
            game.Run(seconds: 1);
            game.Build();
        }

        game.Run(seconds: 0.5);
        // A point just outside the right side of the sprite, where the outline is drawn. Adding a
        // local extent to a world position holds only while the crate is not turned.
        var edge = crate.WorldPosition + new Vector2(crate.Require<SpriteVisual>().LocalBounds.Max.X + 0.07f, 0);
        var padding = edge + new Vector2(0.8f, 0);
        // These colours are read before the selection and serve as the reference for the frames
        // after it.
        var (inside, onEdge, beyond) = (ColourAt(crate.WorldPosition), ColourAt(edge), ColourAt(padding));

        game.Select(crate);
        game.Run(seconds: 0.5);
        Assert.Equal((inside, beyond), (ColourAt(crate.WorldPosition), ColourAt(padding)));
        // The outline blends with what lies behind it, so its colour is compared with a tolerance
        // and without alpha, while the points inside and beyond must match exactly.
        Assert.Equal(SelectionBox.instance.markColour.WithAlpha(1), ColourAt(edge).WithAlpha(1), Close);

        TouchController.Instance.ClearSelections();
        game.Run(seconds: 0.5);
        Assert.Equal(onEdge, ColourAt(edge));
    }

    /// <summary>
    /// Adds up the differences of the three channels, so 0.03 in each passes and 0.04 in each does
    /// not. It has no hash function and serves only to compare two values.
    /// </summary>
    private static readonly IEqualityComparer<Colour> Close = EqualityComparer<Colour>.Create(
        (a, b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) < 0.1f);

    /// <summary>
    /// Captures a new frame at each call, so it shows the state at that moment. The point must lie
    /// within the camera's view.
    /// </summary>
    private static Colour ColourAt(Vector2 worldPoint)
    {
        var pixel = Camera.Main.WorldToScreen(worldPoint);
        return FrameRenderer.Capture().GetPixel((int)pixel.X, (int)pixel.Y);
    }
}
