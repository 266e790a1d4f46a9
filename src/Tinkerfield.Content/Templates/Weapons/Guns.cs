/*
 * Builds three bullet guns and two missile weapons. The bullet guns get their shape from OnFoot
 * and their behaviour from Firing, which adds the components, a motorised swivel and the bullet.
 * The missile launcher sits on a rigid mount, and the SAM turret carries a motorised arm on a
 * pedestal; both get their launching component from WithMissiles.
 */
namespace Tinkerfield.Content.Templates;

/// <summary>Guns and missile launchers.</summary>
public static class Guns
{
    public static Shelf Shelf => new(MenuCategory.Weapons, [Gun, DoubleGun, Shotgun, MissileLauncher, SamTurret]);

    public static Template Gun => Design.Simple<object_bulletWeapon>(
        "Gun", "aef17326-262a-4108-b9d0-0ace5b78f8ff", hitPoints: 1200, cost: 40, gun => gun
            .OnFoot("gun", breech: -1.5f, muzzle: 2.15f)
            .Firing(MuzzleFlashes.Spark, muzzle: 2.3f, velocity: 1800, burst: 5, reload: 50));

    public static Template DoubleGun => Design.Simple<object_bulletWeapon>(
        "Double Gun", "b4ceef1c-3293-45b5-a6a7-4d1a2177c935", hitPoints: 1500, cost: 70, gun => gun
            .OnFoot("double-gun", breech: -1.4f, muzzle: 2.25f, top: 0.7f)
            .Firing(MuzzleFlashes.Flame, muzzle: 2.45f, velocity: 2000, burst: 4, reload: 70)
            .Set(it => (it.hasDoubleBarrel, it.doubleBarrelYOffset) = (true, 0.4f)));

    /// <summary>
    /// The range is set after Firing, so that 20 replaces the 30 that Firing gives.
    /// </summary>
    public static Template Shotgun => Design.Simple<object_bulletWeapon>(
        "Shotgun", "7fb4e8a2-082a-414a-9322-1c890f33b9c3", hitPoints: 1200, cost: 50, gun => gun
            .OnFoot("shotgun", breech: -1.9f, muzzle: 2.05f, top: 0.4f)
            .Firing(MuzzleFlashes.Blast, muzzle: 2.25f, velocity: 1500, burst: 2, reload: 90)
            .Set(it => (it.shotgun, it.maxRange) = (true, 20)));

    public static Template MissileLauncher => Design.Simple<object_MissileLauncher>(
        "Missile Launcher", "d86517da-817b-4601-aa30-9e7d6f4f1809", hitPoints: 1200, cost: 70, pod =>
        {
            pod.OnFoot("missile-pod", breech: -1.4f, muzzle: 1.7f, top: 0.75f).WithMissiles().Mount();
            // Kept apart from the line above, whose chain ends with the hinge that Mount returns.
            pod.Set(it => (it.missleObject, it.missleLocation) = (Ammunition.Missile, pod.Muzzle((1.6f, 0.3f))));
        });

    public static Template SamTurret => Design.Composite<object_SAMparent>(
        "SAM Turret", "377c6614-93a6-4ea7-b3cc-57c52ab8ea7e", hitPoints: 2500, cost: 120, turret =>
        {
            const float elevation = 30;
            turret.Pedestal().WithMissiles().With<component_proximityDetection>();
            var arm = turret.Part<object_SAMchildren>("Arm", angle: elevation)
                .Sprite("weapons/sam-arm", order: -1).Box(3.9f, 1.5f, centre: (0.35f, 0.47f)).Mass(4)
                .GravityScale(0).Drag(0, 3).Hinged(-165, 45).Motorised();
            // A point 1.8 along the arm and 0.5 above its axis. Raised by 30 degrees it becomes
            // about (1.31, 1.33).
            var sight = WeaponDesign.Along(elevation, 1.8f, 0.5f);
            turret.Set(it =>
            {
                (it.arm, it.turretPoint) = (arm.Owner, arm.Muzzle(sight, elevation));
                // Shares its starting place with turretPoint, but belongs to the turret and not to
                // the arm, so it does not turn when the arm does.
                it.turretPointTracker = turret.Child("Launch Point", at: sight);
                (it.maxRange, it.armMotorSpeed) = (45, 50);
                (it.missileObject, it.missileFireDelay) = (Ammunition.Missile, 2.5f);
            });
        });

    /// <summary>
    /// The muzzle passed here lies 0.15 to 0.2 beyond the one passed to OnFoot, so a bullet of
    /// radius 0.14 placed there is clear of the gun's own collider. For the Gun that is 2.3 against
    /// 2.15.
    /// </summary>
    private static Piece<object_bulletWeapon> Firing(
        this Piece<object_bulletWeapon> gun, Template flash, float muzzle, float velocity, int burst, float reload) =>
        gun.With<component_bulletWeapon>().With<component_proximityDetection>().Connectors(at: (0, 1.6f)).Set(it =>
        {
            (it.localMuzzlePos, it.mountingHinge) = (gun.Muzzle((muzzle, 0)), gun.Swivel());
            (it.bulletObject, it.defaultMuzzleFlash) = (Ammunition.Bullet, flash);
            (it.velocity, it.bulletsPerBurst, it.reloadSpeed, it.maxRange) = (velocity, burst, reload, 30);
        });

    /// <summary>
    /// Ammunition.Missile has an explosion power of 0, so this value sets the strength of its
    /// blast.
    /// </summary>
    private static Piece<T> WithMissiles<T>(this Piece<T> carrier) where T : tumbleGameObject, new() =>
        carrier.With<component_missileLauncher>(launcher => launcher.projectileExplosionPower = 1500);
}
