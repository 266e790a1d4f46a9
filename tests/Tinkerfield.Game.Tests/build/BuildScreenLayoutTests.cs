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
}
