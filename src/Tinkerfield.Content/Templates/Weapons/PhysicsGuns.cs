/*
 * Builds the nova, attractor and magnet guns together with the nova and the magnet ball that two
 * of them fire. The nova and attractor guns share Energised, which must run before their own Set
 * steps because it creates the muzzle point and the swivel. The attractor gun fires no template:
 * BeamEnd gives it a movable end point with a spring. The nova is assembled by hand and cached by
 * name, and its pull starts switched off.
 */
namespace Tinkerfield.Content.Templates;

/// <summary>Guns that pull, hold and throw.</summary>
public static class PhysicsGuns
{
    public static Shelf Shelf => new(MenuCategory.Weapons, [new(NovaGun, ShopId: 1), AttractorGun, MagnetGun])
    {
        Unlisted = [MagnetBall],
    };

    /// <summary>
    /// The defaults set at the end lie within the sliders' ranges, such as 3 projectiles in 0 to 10
    /// and a speed of 350 in 0 to 2000. Keep them so when either changes.
    /// </summary>
    public static Template NovaGun => Design.Simple<object_novaGun>(
        "Nova Gun", "f162bfb6-c106-4244-bb9d-f61a1c2d1859", hitPoints: 1200, cost: 120, gun => gun
            .Energised("nova-gun")
            .Slider("Max Nova Projectiles", 0, 10).Slider("Nova Speed", 0, 2000)
            .Slider("Time Before Nova Explosion", 0, 20, fractions: true)
            .Slider("Gravity Pull Start Time", 0, 10, fractions: true)
            .Slider("Nova Fire Repeat Delay", 0.1f, 5, fractions: true).Slider("Nova Explosion Power", 1, 10000)
            .Set(it =>
            {
                (it.novaProjectileObject, it.novaFire) = (Nova, Clips.NovaShot);
                it.muzzleBurstAnimation = gun.MuzzleFlash((1.8f, 0), isEnergy: true);
                (it.maxNovaObjects, it.novaSpeed, it.novaExplosionPower) = (3, 350, 2000);
                (it.gravityPullStartTime, it.timeBeforeNova, it.novaFireRepeatDelay) = (1.4f, 3.5f, 0.8f);
            }));

    public static Template AttractorGun => Design.Simple<object_attractorGun>(
        "Attractor Gun", "51e4dd7f-3ae2-4c1f-a211-2eba7fb1b9bb", hitPoints: 1200, cost: 100, gun => gun
            .Energised("attractor-gun").Slider("Beam Throw Force", 10, 2000).Slider("Beam Max Distance", 5, 100)
            .Set(it =>
            {
                // Made first, because the next line takes its owner as the end point.
                it.attractorGunEnd = BeamEnd(gun);
                (it.endPoint, it.laserEndPointSpeed) = (it.attractorGunEnd.Owner, 1.2f);
                (it.maxDistance, it.hitForce) = (25, 120);
                (it.novaFire, it.attractorBeamLoop) = (Clips.BeamThrow, Clips.Beam);
                it.muzzleBurstAnimation = gun.MuzzleFlash((1.6f, 0), size: 1.3f, isEnergy: true);
            }));

    /// <summary>
    /// Does without Energised, as it fires through component_projectileCannon and keeps its muzzle
    /// in muzzlePos.
    /// </summary>
    public static Template MagnetGun => Design.Simple<object_MagnetGun>(
        "Magnet Gun", "d046353f-b1fc-43fc-af3f-5cac1f985638", hitPoints: 1200, cost: 90, gun => gun
            .OnFoot("magnet-gun", breech: -1.45f, muzzle: 2, top: 0.75f).Connectors(at: (0, 1.7f))
            .With<component_projectileCannon>(cannon => cannon.baseCannonForce = 2000)
            .CheckBox("Magnet Attracts All").CheckBox("Magnet Ball Explodes").Slider("Magnet Force", 0, 1000)
            .Slider("Explodes After Seconds", 0.1f, 20, fractions: true).Slider("Magnet Explosion Power", 1, 10000)
            .Set(it =>
            {
                (it.muzzlePos, it.mountingHinge) = (gun.Muzzle((2.3f, 0)), gun.Swivel());
                it.muzzleFlashAnim = gun.MuzzleFlash((1.5f, 0), isEnergy: true);
                (it.projectileObject, it.fireDelay, it.firingSound) = (MagnetBall, 0.6f, Clips.MagnetShot);
                (it.magnetForce, it.explodesAfterSeconds, it.magnetExplosionPower) = (60, 3, 1500);
                it.effectAllMaterials = it.magnetExplodes = true;
            }));

    /// <summary>With no explosion power of its own, the ball explodes with its gun's.</summary>
    public static Template MagnetBall => Design.Simple<object_magnet>(
        "Magnet Ball", "4d4b238c-c6c2-46ad-8105-5a21eb8c31c6", hitPoints: 900, cost: 2, ball =>
        {
            ball.Sprite("weapons/magnet-ball").Circle(0.55f).Material(Materials.Metal).Mass(4).Drag(0.8f, 4)
                .ImpactProof().With<Explosion>(explosion => explosion.destroyObject = true)
                .Set(it => (it.explosionPower, it.explosionRadius) = (0, 7))
                .Set(it => it.effectedMaterials = [Materials.Metal.Material]);
            // The magnet's reach is a trigger of radius 5 on a child, so things pass into it
            // freely and still bump into the ball's own circle of 0.55.
            var reach = ball.Child("Field");
            reach.Add<CircleCollider>(circle => (circle.Radius, circle.IsTrigger) = (5, true));
            reach.Add<component_variableEffector>();
            ball.Object.magnetEffect = EffectTemplates.Ripples(ball.Child("Ripples"), "#ff8f85", width: 7);
        });

    /// <summary>Not a placed object, but levels hold it.</summary>
    public static Template Nova => Assets.GetOrAdd("Nova", () => new Template("Nova", root =>
    {
        // The children's ids are derived from this one and their names. Levels hold novas, so
        // changing the id or renaming a child would give ids that existing levels do not know.
        const string classId = "bb207ffa-6d47-4533-a47e-ee9796118857";
        root.Add<PrefabIdentifier>().classId = classId;
        // Kinematic, so neither gravity nor collisions push the nova off its course.
        root.Add<Body>(body => body.Kind = BodyKind.Kinematic);
        // The effector acts through this trigger, so there is no pull until the collider is
        // enabled.
        root.Add<CircleCollider>(reach =>
            (reach.Radius, reach.IsTrigger, reach.UsedByEffector, reach.Enabled) = (7, true, true, false));
        // A negative magnitude draws bodies towards the centre instead of pushing them away.
        root.Add<PointEffector>(pull => (pull.ForceMagnitude, pull.Drag) = (-170, 2));
        root.Add<Explosion>(explosion => explosion.explosionTypeName = "Small Round Nova");
        var nova = root.Add<object_novaProjectile>();
        nova.effect = EffectTemplates.NovaGlow(Identified("Glow"));

        var sensor = Identified("Ground Sensor");
        sensor.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (new Vector2(0.5f), true));
        // The same component as on the root, here marked as the ground check and pointing back to
        // the root. A search of the tree therefore finds two of them, and the flag tells them
        // apart.
        sensor.Add<object_novaProjectile>(it => (it.groundColliderCheckObject, it.colliderCheckParent) = (true, nova));

        SceneObject Identified(string name) =>
            root.AddChild(name).Add<StoreInformation>(it => it.classId = ClassIds.Derive(classId, name)).Owner;
    }));

    /// <summary>
    /// The muzzle point at 2 matches the front of the outline that OnFoot draws.
    /// </summary>
    private static Piece<T> Energised<T>(this Piece<T> gun, string art) where T : object_physicsWeaponBase, new() => gun
        .OnFoot(art, breech: -1.5f, muzzle: 2, top: 0.65f).Connectors(at: (0, 1.7f))
        .With<component_physicsWeapon>(weapon => weapon.permanentHideGuiObjects = true)
        .Set(it => (it.localMuzzlePos, it.mountingHinge) = (gun.Muzzle((2, 0)), gun.Swivel()));

    /// <summary>
    /// Reads localMuzzlePos, so Energised must have run on the gun. The end starts at (2, 0), the
    /// same place as that muzzle, so the beam begins with no length.
    /// </summary>
    private static object_attractorGunEnd BeamEnd(Piece<object_attractorGun> gun)
    {
        var end = gun.Child("Beam End", at: (2, 0));
        end.Add<Body>(body => body.Kind = BodyKind.Kinematic);
        end.Add<CircleCollider>(circle => (circle.Radius, circle.IsTrigger) = (0.65f, true));
        return end.Add<object_attractorGunEnd>(it =>
        {
            it.parent = gun.Object;
            it.joint = end.Add<SpringJoint>(spring =>
            {
                // The spring stays off until something is to be held. Automatic configuration is
                // off too, or it would overwrite the distance of 0 that draws a held body right up
                // to the beam's end.
                spring.Enabled = spring.AutoConfigureDistance = spring.AutoConfigureConnectedAnchor = false;
                (spring.Distance, spring.Frequency, spring.DampingRatio) = (0, 4, 0.9f);
            });
            it.orb = EffectTemplates.BeamOrb(end.AddChild("Orb"));
            // The line hangs on the muzzle and the orb on the movable end, so each follows its own
            // end of the beam.
            it.line = EffectTemplates.Beam(gun.Object.localMuzzlePos.AddChild("Beam"));
        });
    }
}
