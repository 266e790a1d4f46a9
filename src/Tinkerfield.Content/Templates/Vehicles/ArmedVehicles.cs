/*
 * Builds the tank, the gun buggy, the land drone and the juggernaut, along with the shell the tank
 * fires. A callback shapes the body first, then adds wheels and weapons, then stores references to
 * those parts in the vehicle's object, and ends with driving, engine, wreck and control settings.
 * That order matters where a field points at a part, as the part must exist by then. Leg and Limb
 * assemble the drone's walking gear, and Bolted attaches the juggernaut's breakable parts to its
 * frame.
 */
using VehiclePart = Tinkerfield.Game.Vehicles.object_twowheeledvehiclechildren;

namespace Tinkerfield.Content.Templates;

/// <summary>The vehicles that fight, with or without the player.</summary>
public static class ArmedVehicles
{
    /// <summary>The force that tears a part off the juggernaut.</summary>
    private const float BoltStrength = 9000;

    /// <summary>
    /// The shell is unlisted: only the tank creates it, but a level saved with one in flight must
    /// be able to hold it.
    /// </summary>
    public static Shelf Shelf =>
        new(MenuCategory.Vehicles, [Tank, GunBuggy, LandDrone, Juggernaut]) { Unlisted = [TankShell] };

    public static Template Tank => Design.Composite<object_tank>(
        "Tank", "c7d3902e-45fb-4816-a3d9-68b0e2f1c75a", hitPoints: 5000, cost: 200, tank =>
        {
            // The hull is a part under the root, and carries the wheels and the barrel. The low
            // centre of mass keeps the tank from tipping over.
            var hull = tank.Part<object_tankChildren>("Hull")
                .Sprite("machines/tank").Material(Materials.Metal).Mass(45).CentreOfMass((0, -0.6f)).Drag(0.05f, 1)
                .Polygon(
                    (-4.1f, -0.45f), (-3.5f, -1.1f), (3.5f, -1.1f), (4.1f, -0.45f), (4.1f, 0), (2.7f, 0.76f),
                    (1.6f, 0.76f), (1, 1.9f), (-1.9f, 1.9f), (-2.3f, 0.76f), (-3.8f, 0.76f));
            var wheel = new WheelKind("machines/road-wheel", Radius: 0.72f, Mass: 3, Frequency: 6);
            // Places five wheels evenly around the middle, at x = -3.18, -1.59, 0, 1.59 and 3.18.
            // With a diameter of 1.44 they sit 0.15 apart, so a larger radius needs wider spacing.
            for (var i = 0; i < 5; i++)
                hull.Wheel<object_tankChildren>($"Wheel {i + 1}", at: (1.59f * (i - 2), -1.1f), wheel);
            // The box is centred 1.8 ahead of the pivot, so it reaches from 0.4 behind it to 4 in
            // front, and the barrel swings about its rear end.
            var barrel = hull.Part<object_tankChildren>("Barrel", at: (1.1f, 1.3f))
                .Sprite("machines/tank-barrel", order: 1).Box(4.4f, 0.45f, centre: (1.8f, 0)).Mass(3)
                .Hinged(-70, 12).Motorised();

            // The muzzle's height equals the barrel's pivot height, so these positions are
            // measured from the tank and not from the barrel. The barrel's collider ends at 1.1 +
            // 4 = 5.1, and the muzzle at 5.5 leaves room for a shell of radius 0.25 to appear
            // without touching it.
            var it = tank.Object;
            (it.tankTurretArm, it.turrentArmFiringLocation) = (barrel.Object, barrel.Child("Muzzle", at: (5.5f, 1.3f)));
            (it.localFiringlocation, it.muzzleFlashAnim) =
                (tank.Child("Firing Point"), barrel.MuzzleFlash(at: (5.2f, 1.3f), size: 1.5f));
            (it.explosiveShell, it.hydrualicAudioClip) = (TankShell, Clips.Hydraulics);
            (it.armMotorSpeed, it.fireDelay, it.searchRange) = (35, 1.5f, 40);
            // Arm speed starts at the 35 set above, which lies within the slider's range of 1 to
            // 2500.
            tank.Drive(torque: 85, maxSpeed: 900).Handling(tilt: 200, brakes: 200).Engine(EngineVoices.Diesel).Wrecks()
                .With<component_projectileCannon>()
                .With<component_proximityDetection>(sensor => sensor.trackSelectedToy = sensor.trackRagdolls = true)
                .Slider("Arm Rotation Speed", 1, 2500).CheckBox("Auto fire when selected", RowSection.AI)
                .Seat(hips: (-0.65f, 0.65f), hands: (0.6f, 1.4f)).Dashboard(at: (0, 0.8f));
        });

    /// <summary>So frail that any hit sets it off, and so light that it flies nearly where the barrel points.</summary>
    public static Template TankShell => Design.Prop(
        "Tank Shell", "f04b6a18-d92c-4e73-8c51-b3a7d56e0f29", hitPoints: 2, cost: 0, shell => shell
            .Sprite("machines/shell").Circle(0.25f).Material(Materials.Metal).Mass(4).GravityScale(0.35f).Fast()
            .ExplodesWhenDestroyed(1500, 6));

    public static Template GunBuggy => Design.Composite<object_gunBuggy>(
        "Gun Buggy", "1e8f5c72-a0b4-4d39-97e6-42c1d8b3a5f0", hitPoints: 1500, cost: 130, buggy =>
        {
            // Unlike the tank, the buggy wears its body on the root, so wheels and turret attach
            // to it directly.
            buggy.Sprite("machines/buggy").Material(Materials.Metal).Mass(16).CentreOfMass((0, -1.7f)).Drag(0.02f, 0.8f)
                .Polygon(
                    (-3.35f, -2), (3.45f, -2), (3.2f, -1.2f), (1.3f, -0.62f), (0, 0), (-2.7f, -0.62f), (-3.25f, -1));
            var wheel = new WheelKind("vehicles/car-wheel", Radius: 1, Mass: 2);
            buggy.Wheel("Rear Wheel", at: (-2.1f, -2.2f), wheel);
            buggy.Wheel("Front Wheel", at: (2.1f, -2.2f), wheel);

            // GunTurret returns the hinge and the muzzle together, in that order. The gun's range
            // runs from 5 to 22, well inside the driverless search range of 60, so a target can be
            // noticed before it can be shot at.
            var it = buggy.Object;
            (it.mountingHinge, it.muzzle) = buggy.GunTurret<VehiclePart>();
            (it.bullet, it.muzzleFlash, it.mountSound) = (Ammunition.Bullet, MuzzleFlashes.Spark, Clips.Hydraulics);
            (it.velocity, it.bulletsPerBurst, it.reloadTime, it.maxRange, it.minRange) = (1500, 3, 90, 22, 5);
            buggy.Drive(torque: 120, maxSpeed: 450).Handling(tilt: 150, brakes: 150).Suspension()
                .Engine(EngineVoices.Bike).Wrecks().With<component_bulletWeapon>()
                .Driverless(searchRange: 60, "Keep in range").Dashboard(at: (0, -1));
        });

    public static Template LandDrone => Design.Composite<object_LandDrone>(
        "Land Drone", "83b9d1e5-2c7f-4a60-b4f8-09e5a6c7d312", hitPoints: 1500, cost: 140, drone =>
        {
            drone.Sprite("machines/land-drone").Material(Materials.Metal).Mass(9).CentreOfMass((0, -1.3f))
                .Drag(0.05f, 2)
                .Polygon(
                    (-1.4f, -1.56f), (1.4f, -1.56f), (1.78f, -0.8f), (0.6f, 0.05f), (-0.6f, 0.05f), (-1.76f, -0.8f));
            // The turret's parts use the drone's own child class. Further down, the leg ends are
            // multiplied by the side's sign: with sign 1 the left leg is at end -1, with sign -1
            // at end 1, so leftGear remains the leg on the left of the screen.
            var it = drone.Object;
            (it.mountingHinge, it.muzzlePosLocation) = drone.GunTurret<object_LandDroneChildren>();

            // Left and right are the screen's, on the twin too.
            var left = -drone.Side.Sign;
            (it.leftGear, it.rightGear) = (Leg(drone, "Left", left), Leg(drone, "Right", -left));
            (it.gearSpeed, it.gearTorque, it.minLowerAngle, it.maxLowerAngle) = (120, 2500, -24, 34);
            (it.hydrualicAudioClip, it.hydrualicAudioClip2) = (Clips.Hydraulics, Clips.Hydraulics);
            (it.bulletObject, it.defaultMuzzleFlash) = (Ammunition.Bullet, MuzzleFlashes.Plasma);
            (it.velocity, it.bulletsPerBurst, it.reloadSpeed, it.maxRange) = (2000, 3, 40, 25);
            // The gear starts at speed 120 and torque 2500, within the sliders' 0 to 1000 and 0 to
            // 10000.
            drone.With<component_bulletWeapon>().With<component_proximityDetection>()
                .Drive(torque: 75, maxSpeed: 1100).Handling(tilt: 120, brakes: 150)
                .Engine(EngineVoices.Electric).Wrecks()
                .Slider("Land Drone Gear Speed", 0, 1000).Slider("Land Drone Gear Torque", 0, 10000)
                .Slider("Land Drone Weapon Rotation Speed", 0, 1000).Dashboard(at: (0, -0.6f));
        });

    public static Template Juggernaut => Design.Composite<object_twowheeledvehicle>(
        "Juggernaut", "6a40e7c9-b853-4f1d-8e72-c5d9f3b0846e", hitPoints: 9000, cost: 400, giant =>
        {
            // The frame carries the wheels and the six bolted parts. It weighs 70, and the bolted
            // parts add 36 together, so losing them makes the machine noticeably lighter.
            var frame = giant.Part<VehiclePart>("Frame")
                .Sprite("machines/juggernaut").Material(Materials.Metal).Mass(70).CentreOfMass((0, -1)).Drag(0.05f, 1)
                .Polygon(
                    (-6, -1.6f), (6, -1.6f), (6, 1.4f), (4.2f, 1.4f), (4.2f, 2.45f), (-4.2f, 2.45f), (-4.2f, 1.4f),
                    (-6, 1.4f));
            var wheel = new WheelKind("machines/iron-wheel", Radius: 1.6f, Mass: 9, Frequency: 3) { Order = 2 };
            // Puts the wheels at x = -4.1, 0 and 4.1. Their lowest point is -2.4 - 1.6 = -4.
            for (var i = 0; i < 3; i++)
                frame.Wheel($"Wheel {i + 1}", at: (4.1f * (i - 1), -2.4f), wheel);
            // A wedge whose tip reaches x = 9 at y = -3.3, which leaves 0.7 of clearance above the
            // ground the wheels stand on.
            Bolted(frame, "Ram", "ram", at: (6.3f, -0.9f), hitPoints: 900,
                ram => ram.Polygon((0.2f, 2), (0.8f, 2), (2.7f, -2.4f), (0.2f, -2.4f)));
            // The two plates mirror each other and share one picture. They cover x from 0.9 to 5.7
            // on either side, leaving 1.8 of the frame bare in the middle.
            Bolted(frame, "Front Armour", "armour", at: (3.3f, 0.3f), hitPoints: 400, plate => plate.Box(4.8f, 2));
            Bolted(frame, "Rear Armour", "armour", at: (-3.3f, 0.3f), hitPoints: 400, plate => plate.Box(4.8f, 2));
            // The height follows from the frame's top edge at 2.45: half the cab's 2.4 added to it
            // gives 3.65. Boiler and chimney are seated likewise, so a new height needs a new
            // position.
            Bolted(frame, "Cab", "cab", at: (2.3f, 3.65f), hitPoints: 500, cab => cab.Box(3.4f, 2.4f));
            Bolted(frame, "Boiler", "boiler", at: (-1.1f, 3.45f), hitPoints: 250, boiler => boiler.Box(2.5f, 1.9f));
            Bolted(frame, "Chimney", "chimney", at: (-3.4f, 4.15f), hitPoints: 150, chimney => chimney.Box(1.1f, 3.4f));

            giant.Drive(torque: 750, maxSpeed: 500).Handling(tilt: 1500, brakes: 200).Suspension()
                .Engine(EngineVoices.Diesel).Wrecks(power: 2000, radius: 12).Driverless(searchRange: 60)
                .Dashboard(at: (0, 0.8f));
        });

    /// <summary>
    /// The motor presses the leg against its lower limit, which lies on the far side of the upper one.
    /// </summary>
    private static object_LandDroneChildren Leg(Piece<object_LandDrone> drone, string name, int end)
    {
        // The product is negative for the left leg and positive for the right whichever way the
        // drone faces, so the picture and the angle below follow the screen.
        var onScreen = new Side(end * drone.Side.Sign < 0);
        // The zero limits from Hinged only stand in until Set replaces them. There upperAngle is
        // assigned first, because the new limits are read back from the leg object; lowerAngle
        // keeps the value it already has.
        var leg = drone.Part<object_LandDroneChildren>(name + " Leg", at: (1.15f * end, -1.15f))
            .Sprite("machines/land-drone-leg", order: 1).Circle(0.4f, centre: (end, -0.62f)).Mass(3).Hinged(0, 0)
            .Set(it =>
            {
                (it.upperAngle, it.Require<SpriteVisual>().Sprite) =
                    (-28 * onScreen.Sign, onScreen.Sprite("machines/land-drone-leg"));
                it.Require<HingeJoint>().Limits = new JointLimits(it.lowerAngle, it.upperAngle);
            });
        var wheel = new WheelKind("machines/drone-knee", Radius: 0.8f, Mass: 2, WheelKind.Rigid) { Order = 3 };
        // The wheel hangs from the leg and not from the body, so it swings with it. Its scene
        // object is needed to attach the feet.
        var knee = leg.Wheel<object_LandDroneChildren>(name + " Wheel", at: (3.25f * end, -2.45f), wheel).Owner;
        // The phases are -0.125 and 0.125 for the two ends, so the legs step 0.25 apart and not
        // together.
        var gait = knee.AddChild("Feet").Add<Gait>();
        (gait.radius, gait.phase) = (wheel.Radius, end * 0.125f);
        // Feet and shins pair up by index. The far pair is drawn at 0 and -1, the near pair at 2
        // and 1, so a foot covers its own shin, and the wheel at order 3 covers both pairs.
        gait.feet = [Limb(gait, "drone-foot", order: 0), Limb(gait, "drone-foot", order: 2)];
        gait.shins = [Limb(gait, "drone-shin", order: -1), Limb(gait, "drone-shin", order: 1)];
        // Comes last, when radius, phase and limbs are in place, so the legs already have a pose
        // before the first step.
        gait.Pose(upright: 0);
        return leg.Object;
    }

    /// <summary>
    /// Names the child after its picture, so two limbs of one kind share a name and are told apart
    /// by the returned Transform.
    /// </summary>
    private static Transform Limb(Gait gait, string art, int order) =>
        gait.Owner.AddChild(art).Add<SpriteVisual>(visual => (visual.Sprite, visual.SortingLayer, visual.Order) =
            (Assets.Require<Sprite>("machines/" + art), SortingLayers.Objects, order)).Transform;

    /// <summary>
    /// A part with hit points of its own, which a hard blow tears off and which goes with a small bang.
    /// </summary>
    private static void Bolted(
        Piece<VehiclePart> frame, string name, string art, (float X, float Y) at, float hitPoints,
        Func<Piece<tumbleLargeObjectChild>, Piece<tumbleLargeObjectChild>> shape) =>
        shape(frame.Part<tumbleLargeObjectChild>(name, at)).Sprite("machines/" + art, order: 1).Mass(6)
            .Joined<FixedJoint>(bolt => bolt.BreakForce = BoltStrength)
            .ExplodesWhenDestroyed(200, 4, "Small Round Explosion")
            .Set(part => (part.hitPoints, part.componentExplosionMultiplier) = (hitPoints, 0.2f));
}
