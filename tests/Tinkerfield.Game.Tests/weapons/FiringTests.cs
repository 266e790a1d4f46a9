/*
 * Fires weapons chosen by name and checks that the shot leaves on the side the weapon faces. Three
 * of the theories take their rows from EveryWay, which crosses a list of names with both facings
 * and with or without a save and load. A test builds its scene first, reloads it if asked, and
 * only then starts play and takes control of the weapon or of the car wired to it. After a reload
 * the references are taken again from the loaded list, which is read in the order of placing.
 */
namespace Tinkerfield.Game.Tests.Weapons;

/// <summary>Every weapon fires the way it faces, however it is worked.</summary>
public sealed class FiringTests : WeaponTest
{
    private static readonly string[] Mountable =
        ["Gun", "Double Gun", "Shotgun", "Projectile Launcher", "Nova Gun", "Magnet Gun"];

    public static TheoryData<string, int, bool> Toys => EveryWay([.. Mountable, "Cannon", "Object Cannon"]);

    public static TheoryData<string, int, bool> OnCars => EveryWay([.. Mountable, "Missile Launcher"]);

    public static TheoryData<string, int, bool> Heavy => EveryWay(["Cannon", "Object Cannon", "Ragdoll Cannon"]);

    [Theory, MemberData(nameof(Toys))]
    public void A_weapon_fires_from_its_button(string name, int facing, bool afterLoad)
    {
        var weapon = Place(name, at: (0, 3.2f), facing);
        if (afterLoad)
            weapon = Game.SaveAndLoad().Single();

        PlayWith(weapon);

        AssertAhead(ShotOf(() => Game.Press(Red, seconds: 0.06)), weapon, facing);
    }

    [Theory, MemberData(nameof(OnCars))]
    public void A_weapon_on_a_car_fires_from_a_wire(string name, int facing, bool afterLoad)
    {
        // The order of placing matters: car, crate and weapon are read back from the loaded list
        // as 0, 1 and 2.
        var car = Game.Place("Car", at: (0, 3.6f));
        var target = Hang("Crate", at: (20 * facing, 9));
        var weapon = Place(name, at: (-0.5f, 6.8f), facing);
        Game.Wire(weapon, car);
        if (afterLoad && Game.SaveAndLoad() is var loaded)
            (car, target, weapon) = (loaded[0], loaded[1], loaded[2]);

        PlayWith(car);
        Game.DoubleTapWorld(target.WorldPosition);
        Game.Press(Key.D, seconds: 0.7);

        AssertAhead(ShotOf(() => Game.Press(Red, seconds: 0.06)), weapon, facing);
        // The weapon starts (-0.5, 3.2) from the car, a distance of about 3.24, so this range
        // shows that it is still attached after the drive.
        Assert.InRange(Vector2.Distance(weapon.WorldPosition, car.WorldPosition), 2.9f, 3.6f);
    }

    [Theory, InlineData("Cannon"), InlineData("Object Cannon")]
    public void A_cannon_fires_from_a_wire(string name)
    {
        // The car stands 14 units from the cannon, so the wire is the one link between them.
        var (car, cannon) = (Game.Place("Car", at: (-14, 3.6f)), Place(name, at: (0, 3.2f)));
        Game.Wire(cannon, car);
        PlayWith(car);

        AssertAhead(ShotOf(() => Game.Press(Red, seconds: 0.06)), cannon, facing: 1);
    }

    [Theory, MemberData(nameof(Heavy))]
    public void A_heavy_cannon_bolted_to_a_car_rides_along_and_fires(string name, int facing, bool afterLoad)
    {
        var (car, cannon) = (Game.Place("Car", at: (0, 3.6f)), Place(name, at: (0, 6.9f), facing));
        Tick(Game.Join(AutoHinge.JointType.FixedJoint, cannon, at: (0, 5.9f)), "Infinite joint strength");
        Game.Wire(cannon, car);
        if (afterLoad && Game.SaveAndLoad() is var loaded)
            (car, cannon) = (loaded[0], loaded[1]);

        PlayWith(car);
        Game.Press(Key.D, seconds: 0.7);
        Game.Press(Red, seconds: 0.06);
        Game.Run(0.3);

        // The shot is read as the newest placed object, so nothing else may be placed after the
        // cannon has fired.
        Assert.True((Game.Placed[^1].WorldPosition.X - cannon.WorldPosition.X) * facing > 3);
        Assert.InRange(Vector2.Distance(cannon.WorldPosition, car.WorldPosition), 3, 3.6f);
    }

    /// <summary>
    /// Each name gives four rows, so the eight names in Toys make 32 cases.
    /// </summary>
    private static TheoryData<string, int, bool> EveryWay(string[] names)
    {
        TheoryData<string, int, bool> cases = [];
        foreach (var name in names)
        {
            cases.Add(name, 1, false);
            cases.Add(name, -1, false);
            cases.Add(name, 1, true);
            cases.Add(name, -1, true);
        }

        return cases;
    }

    /// <summary>
    /// Multiplying by facing lets one comparison serve both sides: a shot at -4 from a weapon at 0
    /// that faces -1 gives 4, which passes.
    /// </summary>
    private static void AssertAhead(SceneObject shot, tumbleGameObject weapon, int facing)
    {
        Assert.True((shot.Transform.Position.X - weapon.WorldPosition.X) * facing > 1);
        // A nova's speed is read from its own component, and other shots fall back to the velocity
        // of their body. Math.Sign gives 0 for a shot at rest, which matches neither facing.
        var speed = shot.Get<object_novaProjectile>()?.novaSpeed ?? shot.Require<Body>().Velocity.X;
        Assert.Equal(facing, Math.Sign(speed));
    }
}
