namespace Tinkerfield.Screenshots;

/// <summary>The moments of the game that the documentation shows.</summary>
internal static class Scenes
{
    public static GameDriver Title()
    {
        var game = GameDriver.Start();
        game.Run(seconds: 2);
        return game;
    }

    public static GameDriver Building()
    {
        var game = GameDriver.StartBuilding();
        game.Select(game.Place("Crate", at: (0, 10)));
        game.Click("RotateLeft");
        game.Click("Settings");
        game.Hover("Mirror");
        game.Run(seconds: 1);
        return game;
    }

    public static GameDriver Playing()
    {
        var game = Building();
        game.Play();
        game.Run(seconds: 1);
        return game;
    }
}
