using Tinkerfield.Compat;

namespace Tinkerfield.Content.Main;

/// <summary>Everything that is authored, as a new game needs it.</summary>
public static class GameContent
{
    /// <summary>Registers the assets and loads the main scene into the running game.</summary>
    public static void Start()
    {
        Register();
        Stage.Load(MainScene.Build);
    }

    /// <summary>
    /// Registers the assets that are described in code, and the types that levels from other engines' files name.
    /// Art and texts are found by name.
    /// </summary>
    public static void Register()
    {
        CompatFormat.Register();
        DefineLayers();
        Clips.Register();
        Catalogue.Register();
        foreach (var template in MuzzleFlashes.All.Append(Ammunition.Bullet).Append(PhysicsGuns.Nova))
            Assets.Add(template);
    }

    // Level files store the numbers.
    private static void DefineLayers()
    {
        Layers.Define(8, "Ground");
        Layers.Define(9, "NoGroundCollision");
        Layers.Define(10, "ConstructJoins");
        Layers.Define(11, Ammunition.BulletLayer);
        PhysicsWorld.IgnoreLayerCollision(Layers.Index(Ammunition.BulletLayer), Layers.Index(Ammunition.BulletLayer));
        PhysicsWorld.IgnoreLayerCollision(Layers.Index("Ground"), Layers.Index("NoGroundCollision"));

        // Join points find only one another.
        var joins = Layers.Index("ConstructJoins");
        for (var layer = 0; layer < 32; layer++)
            PhysicsWorld.IgnoreLayerCollision(joins, layer, layer != joins);
    }
}
