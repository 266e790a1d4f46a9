namespace Tinkerfield.Game.Tests.Objects;

/// <summary>Small objects that between them have every role.</summary>
internal static class Specimens
{
    public const float LowestArmAngle = -50, HighestArmAngle = 30;

    /// <summary>Weightless, so that it stays where it is put and keeps the speed it is given.</summary>
    public static Template Block => Design.Prop("Block", "11111111-1111-4111-8111-111111111111", 100, 1, block => block
        .Sprite("props/crate", order: 2).Box(2, 2).Material(Materials.Stone).Mass(1).GravityScale(0));

    public static Template Token => Design.Simple<tumblePickupObject>(
        "Token", "22222222-2222-4222-8222-222222222222", 1, 0, token => token.Circle(1).Material(Materials.Metal)
            .Scenery());

    /// <summary>A toy of three shapes: a fixed tower, an arm hinged to it and a hand hinged to the arm.</summary>
    public static Template Crane =>
        Design.Composite<CraneToy>("Crane", "33333333-3333-4333-8333-333333333333", 90, 1, crane =>
    {
        var tower =
            crane.Part<tumbleToyObject>("Tower").Sprite("props/crate").Box(2, 2).Material(Materials.Metal).Fixed();
        var arm = tower.Part<tumbleToyObject>("Arm", at: (1, 0)).Sprite("props/plank", order: 1)
            .Box(4, 0.5f, centre: (2, 0)).Mass(1).Hinged(LowestArmAngle, HighestArmAngle);
        arm.Part("Hand", at: (5, 0), angle: 20).Sprite("props/snowball", order: 2).Circle(0.5f).Mass(1).Hinged(-5, 5);
    });

    public static tumbleGameObject Part(this tumbleGameObject whole, string name) =>
        whole.Parts().Single(part => part.Owner.Name == name);

    /// <summary>
    /// The object's angle against the one it hangs on, from -180 to 180, clockwise as hinge limits are.
    /// </summary>
    public static float Bend(this tumbleGameObject part) => Maths.DeltaAngle(part.Transform.LocalAngle, 0);

    /// <summary>Makes the object leave a token when it is destroyed.</summary>
    public static void LeaveToken(this tumbleGameObject placed)
    {
        PickupChooseManager.instance.pickups.Add(Token);
        (placed.spawnPickupOnDestroy, placed.pickupToSpawn) = (true, "Token");
    }

    /// <summary>Does what the loader does to objects that it has restored.</summary>
    public static void PretendLoad(this GameDriver game)
    {
        EventManager.TriggerEvent("Save");
        foreach (var placed in EnterBuildMode.instance.gameObjectParent.GetAllInTree<tumbleGameObject>())
            placed.OnDeserialized();
        EventManager.TriggerEvent("Load");
        game.RunFrames(2);
    }

    public sealed class CraneToy : tumbleToyObject
    {
        public override void FlipComplexObject() => CreateFlippedPrefab<tumbleGameObject>();

        public override void RecreateComplexObject() => RecreateObject<tumbleGameObject>(true, Transform.Position3);
    }
}
