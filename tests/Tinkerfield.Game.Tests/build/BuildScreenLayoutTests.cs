namespace Tinkerfield.Game.Tests.Build;

public class BuildScreenLayoutTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    public void Nothing_overlaps_or_is_cut_off_with_every_panel_open(int width, int height)
    {
        using var game = GameDriver.StartBuilding(new DriverOptions { Width = width, Height = height });
        game.Select(game.Place("Crate", at: (0, 12)));
        game.Click("RotateLeft");
        game.Click("Toolbar/Tools");
        game.OpenSettings();
        game.Run(seconds: 0.5);

        Assert.Empty(game.LayoutFaults());
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void A_selected_object_keeps_its_colours_inside_its_rectangle()
    {
        using var game = GameDriver.StartBuilding();
        var crate = game.Place("Crate", at: (0, 12));
        game.Run(seconds: 0.5);
        var before = ColourAt(crate.WorldPosition);

        game.Select(crate);
        game.Run(seconds: 0.5);

        Assert.True(crate.selectionBox.Exists() && crate.selectionBox.Owner.Active);
        Assert.Equal(before, ColourAt(crate.WorldPosition));
    }

    private static Colour ColourAt(Vector2 worldPoint)
    {
        var pixel = Camera.Main.WorldToScreen(worldPoint);
        return FrameRenderer.Capture().GetPixel((int)pixel.X, (int)pixel.Y);
    }
}
