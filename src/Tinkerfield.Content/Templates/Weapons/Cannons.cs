/*
 * Builds the machines that throw whole objects, and the rock for the catapult. The cannon and the
 * catapult are assembled part by part, the object cannon comes from the generic Turret, and the
 * launcher is a single body on a foot. In each, the body and its moving parts come first, and Set
 * then hands the finished parts, muzzle points and loads to the game component. Points given to
 * Child, Muzzle and MuzzleFlash are in the whole object's frame, so a point on a raised barrel
 * must first be turned by the same angle as the barrel.
 */
namespace Tinkerfield.Content.Templates;

/// <summary>Things that hurl whole objects.</summary>
public static class Cannons
{
    /// <summary>
    /// In degrees. The barrel, the turret's arm and their muzzle points all use it, so they stay in
    /// line when it changes.
    /// </summary>
    private const float Elevation = 25;

    public static Shelf Shelf => new(
        MenuCategory.Weapons, [Cannon, ObjectCannon, RagdollCannon.Template, ProjectileLauncher, Catapult])
    {
        Unlisted = [Rock],
    };

    public static Template Cannon => Design.Composite<object_cannon>(
        "Cannon", "6f472a31-6022-474c-945c-738283d8405e", hitPoints: 2500, cost: 60, cannon =>
        {
            cannon.Sprite("weapons/cannon-carriage").Material(Materials.Wood).Mass(20).CentreOfMass((-0.7f, -0.2f))
                .Polygon((-3.04f, -1.2f), (-2.4f, -1.2f), (0.85f, -0.4f), (0.85f, 0.9f), (-0.3f, 0.9f), (-3.04f, -0.8f))
                .Wired().Connectors(at: (0, 3)).Slider("Cannon Power", 500, 30000).CheckBox("Cannonball shows trail");
            cannon.Part<object_cannonChildren>("Wheel", at: (0.2f, -0.35f))
                .Sprite("weapons/spoked-wheel", order: 1).Circle(1).Mass(5).Drag(0, 2).HingedFreely();

            // Weightless and stiff, so that the barrel keeps its aim while its motor is off.
            var barrel = cannon.Part<object_cannonChildren>("Barrel", at: (0.2f, 0.7f), Elevation)
                .Sprite("weapons/cannon-barrel", order: -1).Box(4.1f, 1.15f, centre: (0.5f, 0)).Mass(5)
                .Material(Materials.Metal).GravityScale(0).Drag(0, 15).Hinged(-55, 30);
            // This needs the finished barrel. The arm speed takes the sign of the side, because
            // mirroring reverses the sense of a rotation, while the torque is a strength and keeps
            // its sign.
            cannon.Set(it =>
            {
                (it.cannonArm, it.cannonNozzleLocation) = (barrel.Owner, barrel.Muzzle(OnBarrel(2.3f), Elevation));
                // The barrel's box ends at 0.5 + 4.1 / 2 = 2.55 from its hinge, so the nozzle at
                // 2.3 and the flash at 2.5 both lie just inside the mouth.
                it.muzzleFlashAnim = barrel.MuzzleFlash(OnBarrel(2.5f), Elevation, size: 1.4f);
                (it.cannonBall, it.cannonForce, it.firingSound) = (Ammunition.Cannonball, 4200, Clips.Cannon);
                (it.armSpeed, it.torque) = (45 * cannon.Side.Sign, 4000);
            });

            // Turns a distance along the barrel into a point of the whole cannon: rotated by the
            // elevation, then moved by the hinge's place. For 2.3 that is (2.08 + 0.2, 0.97 +
            // 0.7), about (2.28, 1.67). The 0.2 and 0.7 repeat the barrel's position above and
            // must change with it.
            static (float, float) OnBarrel(float x) =>
                (WeaponDesign.Along(Elevation, x).X + 0.2f, WeaponDesign.Along(Elevation, x).Y + 0.7f);
        });

    public static Template ObjectCannon => Design.Composite<object_objectCannon>(
        "Object Cannon", "96e074a0-bb63-4fb6-b9d7-9cd3f1231fe8", hitPoints: 2500, cost: 90, cannon =>
            cannon.Turret<object_objectCannon, object_objectCannonChildren>(
                "weapons/object-cannon", Ammunition.Cannonball, Clips.AirCannon));

    public static Template ProjectileLauncher => Design.Simple<object_projectileWeapon>(
        "Projectile Launcher", "2825c86c-0973-4f41-8107-85c8ab50e7a7", hitPoints: 1200, cost: 50, launcher =>
        {
            launcher.OnFoot("launcher", breech: -1.7f, muzzle: 1.95f, top: 0.55f).Connectors(at: (0, 1.6f))
                .With<component_projectileCannon>(cannon =>
                    (cannon.firingSound, cannon.firePowerupLength) = (Clips.Launcher, 1.5f))
                .Mount();
            // A separate statement, because Mount returns its hinge and not the piece, which ends
            // the chain above.
            launcher.Set(it =>
            {
                (it.muzzlePos, it.muzzleFlashAnim) = (launcher.Muzzle((2.4f, 0)), launcher.MuzzleFlash((1.95f, 0)));
                (it.projectileObject, it.fireDelay, it.canChangeProjectile) = (Ammunition.Cannonball, 0.6f, true);
            });
        });

    public static Template Catapult => Design.Composite<object_catapult>(
        "Catapult", "2d788433-08e0-4e5c-a7d6-85c3644a72a9", hitPoints: 2500, cost: 90, catapult =>
        {
            var frame = catapult.Part<object_catapultChildren>("Frame")
                .Sprite("weapons/catapult-frame").Material(Materials.Wood).Mass(60).CentreOfMass((-0.3f, -0.4f))
                .Polygon(
                    (-4, -0.6f), (3.6f, -0.6f), (3.6f, 0.2f), (1.75f, 2.5f), (0.2f, 2.5f), (0.2f, 0.2f), (-4, 0.2f))
                .Drag(0.02f, 1);
            var wheel = new WheelKind("weapons/spoked-wheel", Radius: 1, Mass: 6, WheelKind.Rigid);
            frame.Wheel<object_catapultChildren>("Rear Wheel", at: (-3, -0.5f), wheel);
            frame.Wheel<object_catapultChildren>("Front Wheel", at: (2.6f, -0.5f), wheel);
            // The outline ends in a cup, 1.4 wide between its lips at -4.4 and -5.8, which takes a
            // Rock of diameter 1.14. The middle of the cup, -5.1, lies at 0.5 - 5.1 = -4.6 in the
            // catapult's frame, where the Cup point is placed below, so the arm and that point
            // must move together.
            var arm = frame.Part<object_catapultChildren>("Arm", at: (0.5f, 0.6f))
                .Sprite("weapons/catapult-arm", order: -1).Mass(2).Polygon(
                    (0.3f, -0.2f), (0.3f, 0.2f), (-4.3f, 0.2f), (-4.16f, 0.84f), (-4.4f, 0.84f), (-4.68f, 0.22f),
                    (-5.52f, 0.22f), (-5.8f, 0.84f), (-6.04f, 0.84f), (-5.7f, -0.3f))
                .Fast().Hinged(0, 55).Swingable().Set(it => it.isArm = true);
            // Runs after the frame, wheels and arm exist, since a part added later would be left
            // without its parentObject.
            foreach (var part in catapult.Owner.GetAllInTree<object_catapultChildren>())
                part.parentObject = catapult.Object;

            catapult.Drive(torque: 300, maxSpeed: 600).Handling(tilt: 400, brakes: 500).Dashboard(at: (0, 3.8f))
                .Slider("Catapult Torque", 500, 20000).Slider("Arm Speed", 30, 720).Set(it =>
                {
                    (it.catapultArm, it.armTorque, it.upReleaseSpeed) = (arm.Owner, 4000, 270);
                    (it.downTriggerSpeed, it.releaseSound) = (-70 * catapult.Side.Sign, Clips.Catapult);
                    (it.rockSpawnLocation, it.objectToSpawn) = (arm.Child("Cup", at: (-4.6f, 1.5f)), Rock);
                });
        });

    public static Template Rock => Design.Prop(
        "Rock", "42678437-576b-4227-90a6-e8c4719936f6", hitPoints: 900, cost: 2, rock => rock
            .Sprite("weapons/rock").Circle(0.57f).Material(Materials.Stone).Mass(4).Drag(0, 1.5f).Fast());

    /// <summary>An object cannon: a pedestal, and a barrel whose picture reaches 3.1 from its hinge.</summary>
    public static Piece<T> Turret<T, TArm>(this Piece<T> cannon, string art, Template load, Sound shot)
        where T : object_objectCannon, new() where TArm : object_objectCannonChildren, new()
    {
        cannon.Pedestal().Wired().Connectors(at: (0, 3))
            .With<component_projectileCannon>(weapon => (weapon.firingSound, weapon.firePowerupLength) = (shot, 2))
            .With<component_proximityDetection>(sensor =>
                (sensor.sensorOn, sensor.trackSelectedToy, sensor.trackRagdolls) = (false, true, true));
        // Without gravity the arm does not sag on its hinge. Motorised requires a HingeJoint, so
        // it has to follow Hinged.
        var arm = cannon.Part<TArm>("Arm", angle: Elevation)
            .Sprite(art, order: -1).Box(4.5f, 1.7f, centre: (0.85f, 0)).Mass(5).GravityScale(0).Drag(0, 3)
            .Hinged(-150, 35).Motorised().Swingable().Set(it => it.isObjectCannonArm = true);
        // The box ends at 0.85 + 4.5 / 2 = 3.1, so this point is 0.1 beyond it, at about (2.90,
        // 1.35).
        var muzzle = WeaponDesign.Along(Elevation, 3.2f);
        return cannon.Set(it =>
        {
            (it.arm, it.armFiringPos) = (arm.Object, arm.Muzzle(muzzle, Elevation));
            // The same point as the arm's muzzle, but a child of the cannon itself, so it stays
            // put while the arm turns.
            it.localFiringPos = cannon.Child("Firing Point", muzzle);
            it.muzzleFlashAnim = arm.MuzzleFlash(muzzle, Elevation, size: 1.5f);
            (it.defaultProjectile, it.fireDelay, it.maxRange, it.armMotorSpeed) = (load, 0.8f, 30, 50);
        });
    }
}
