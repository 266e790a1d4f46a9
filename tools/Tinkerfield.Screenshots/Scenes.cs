/*
 * Each method starts a game, drives it to the moment to be pictured and returns it still open, so
 * the caller must dispose it. Playing continues from Building, so a change to the yard or the car
 * alters both pictures.
 */
namespace Tinkerfield.Screenshots;

/// <summary>The moments of the game that the documentation shows.</summary>
internal static class Scenes
{
    /// <summary>
    /// Positions depend on each other: the plank's centre, 4.5, is midway between the pillars at 2
    /// and 7, and the crates sit 1.1 to either side of it.
    /// </summary>
    private static readonly (string Template, float X, float Y)[] Yard =
    [
        ("Ragdoll", -2.6f, 3.7f),
        ("Fuse Bomb", -0.3f, 2.3f),
        ("Stone Pillar", 2, 3.9f),
        ("Stone Pillar", 7, 3.9f),
        ("Plank", 4.5f, 6.7f),
        ("Crate", 3.4f, 8),
        ("Crate", 5.6f, 8),
        ("Astronaut", 4.5f, 11.4f),
        ("Barrel", 4.5f, 2.6f),
        ("Beach Ball", 10.5f, 2.6f),
        ("Helicopter", -7, 15),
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

        var car = game.Place("Car", at: (-9, 3.5f));
        game.OpenShelfOf(WheeledVehicles.Car);
        game.Select(car);
        InfoPanel.instance.ShowFullInfo(true);
        game.Hover("Mirror");
        game.Run(seconds: 1);
        return game;
    }

    public static GameDriver Playing()
    {
        var game = Building();
        game.Play();
        // Single throws unless exactly one fuse bomb is placed, so Yard must keep just one.
        var bomb = game.Placed.Single(placed => placed.template == Explosives.FuseBomb);
        game.Run(seconds: 0.5);
        bomb.Require<Explosion>().TriggerExplosion(useFuse: false);
        game.Run(seconds: 0.3);
        return game;
    }
}
