namespace Tinkerfield.Content.Templates;

/// <summary>Guns that pull, hold and throw.</summary>
public static class PhysicsGuns
{
    public static Shelf Shelf => new(MenuCategory.Weapons, [NovaGun, AttractorGun]);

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
                it.attractorGunEnd = BeamEnd(gun);
                (it.endPoint, it.laserEndPointSpeed) = (it.attractorGunEnd.Owner, 1.2f);
                (it.maxDistance, it.hitForce) = (25, 120);
                (it.novaFire, it.attractorBeamLoop) = (Clips.BeamThrow, Clips.Beam);
                it.muzzleBurstAnimation = gun.MuzzleFlash((1.6f, 0), size: 1.3f, isEnergy: true);
            }));

    /// <summary>Not a placed object, but levels hold it.</summary>
    public static Template Nova => Assets.GetOrAdd("Nova", () => new Template("Nova", root =>
    {
        const string classId = "bb207ffa-6d47-4533-a47e-ee9796118857";
        root.Add<PrefabIdentifier>().classId = classId;
        root.Add<Body>(body => body.Kind = BodyKind.Kinematic);
        root.Add<CircleCollider>(reach =>
            (reach.Radius, reach.IsTrigger, reach.UsedByEffector, reach.Enabled) = (7, true, true, false));
        root.Add<PointEffector>(pull => (pull.ForceMagnitude, pull.Drag) = (-170, 2));
        root.Add<Explosion>(explosion => explosion.explosionTypeName = "Small Round Nova");
        var nova = root.Add<object_novaProjectile>();
        nova.effect = EffectTemplates.NovaGlow(Identified("Glow"));

        var sensor = Identified("Ground Sensor");
        sensor.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (new Vector2(0.5f), true));
        sensor.Add<object_novaProjectile>(it => (it.groundColliderCheckObject, it.colliderCheckParent) = (true, nova));

        SceneObject Identified(string name) =>
            root.AddChild(name).Add<StoreInformation>(it => it.classId = ClassIds.Derive(classId, name)).Owner;
    }));

    private static Piece<T> Energised<T>(this Piece<T> gun, string art) where T : object_physicsWeaponBase, new() => gun
        .OnFoot(art, breech: -1.5f, muzzle: 2, top: 0.65f).Connectors(at: (0, 1.7f))
        .With<component_physicsWeapon>(weapon => weapon.permanentHideGuiObjects = true)
        .Set(it => (it.localMuzzlePos, it.mountingHinge) = (gun.Muzzle((2, 0)), gun.Swivel()));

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
                spring.Enabled = spring.AutoConfigureDistance = spring.AutoConfigureConnectedAnchor = false;
                (spring.Distance, spring.Frequency, spring.DampingRatio) = (0, 4, 0.9f);
            });
            it.orb = EffectTemplates.BeamOrb(end.AddChild("Orb"));
            it.line = EffectTemplates.Beam(gun.Object.localMuzzlePos.AddChild("Beam"));
        });
    }
}
