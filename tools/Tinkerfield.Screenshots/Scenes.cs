namespace Tinkerfield.Screenshots;

/// <summary>The moments of the game that the documentation shows.</summary>
internal static class Scenes
{
    private static readonly (string Template, float X, float Y)[] Yard =
    [
        ("Ramp", -9.5f, 2.55f),
        ("Beach Ball", -4, 2.6f),
        ("Stone Pillar", 0, 3.9f),
        ("Stone Pillar", 5, 3.9f),
        ("Plank", 2.5f, 6.7f),
        ("Crate", 1.4f, 8),
        ("Crate", 3.6f, 8),
        ("Small Crate", 2.5f, 9.7f),
        ("Barrel", 2.5f, 2.6f),
        ("Metal Box", 9, 2.4f),
        ("Bouncy Ball", 9, 11),
    ];

    public static GameDriver Title()
    {
        var game = GameDriver.Start();
        game.Run(seconds: 2);
        return game;
    }

    public static GameDriver Building()
    {
        var game = GameDriver.StartBuilding();
        foreach (var (template, x, y) in Yard)
            game.Place(template, at: (x, y));

        var boulder = game.Place("Boulder", at: (-9, 12));
        boulder.storedLinearVelocity = new Vector2(16, 0);
        game.Select(boulder);
        game.Click("RotateLeft");
        game.Click("Panel/Settings");
        game.Hover("Mirror");
        game.Run(seconds: 1);
        return game;
    }

    public static GameDriver Playing()
    {
        var game = Building();
        game.Play();
        game.Run(seconds: 1.2);
        return game;
    }
}
