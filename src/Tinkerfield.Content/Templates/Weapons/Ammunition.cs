/*
 * Builds what the weapons shoot: bullets, cannonballs and three homing missiles. Guns and cannons
 * store these templates as their loads, so a change here reaches the weapons that use them. The
 * missiles share Homing and differ in the name, id, art, size, mass, agility and blast they pass
 * to it. The bullet is put together by hand and kept in Assets under its name, so later requests
 * get the first one back, while the others go through Design with a class id.
 */
namespace Tinkerfield.Content.Templates;

/// <summary>What the weapons fire.</summary>
public static class Ammunition
{
    /// <summary>Bullets pass through each other, or the pellets of one shot would scatter at the muzzle.</summary>
    public const string BulletLayer = "Bullets";

    public static Shelf Shelf => new(MenuCategory.Weapons, [Cannonball]) { Unlisted = Missiles };

    public static List<Template> Missiles => [Missile, HeavyMissile, DartMissile];

    /// <summary>What an object cannon can be loaded with.</summary>
    public static List<Template> CannonLoads =>
    [
        Cannonball, Props.SmallCrate, Props.Crate, Props.Barrel, Props.SteelBall, Props.BouncyBall, Props.BeachBall,
        Props.Snowball, Props.Ham,
    ];

    /// <summary>Not a placed object: levels name it, but never hold one.</summary>
    public static Template Bullet => Assets.GetOrAdd("Bullet", () => new Template("Bullet", root =>
    {
        root.Layer = Layers.Index(BulletLayer);
        root.Add<SpriteVisual>(visual => (visual.Sprite, visual.SortingLayer) =
            (Assets.Require<Sprite>("weapons/bullet"), SortingLayers.SubObjects));
        // Automatic mass goes off before the mass is set, as the tuple assigns from left to right,
        // so the bullet weighs 1.2 whatever the area of its collider.
        root.Add<Body>(body =>
        {
            (body.UseAutoMass, body.Mass, body.GravityScale) = (false, 1.2f, 0.25f);
            // A circle of radius 0.14 at gun speed could otherwise skip over a thin collider
            // between two physics steps.
            body.CollisionDetectionMode = CollisionDetectionMode.Continuous;
        });
        root.Add<CircleCollider>(circle => circle.Radius = 0.14f);
        root.Add<TrailVisual>(trail =>
        {
            (trail.StartWidth, trail.EndWidth, trail.Time) = (0.2f, 0.02f, 0.06f);
            (trail.StartColour, trail.EndColour) = (Colour.Hex("#fff3b0"), Colour.Hex("#ffb62e00"));
            trail.SortingLayer = SortingLayers.Default;
        });
        root.Add<component_bullet>();
    }));

    public static Template Cannonball => Design.Prop(
        "Cannonball", "2d937261-fb89-4b06-a2a4-4c653fc086c3", hitPoints: 900, cost: 5, ball => ball
            .Sprite("weapons/cannonball").Circle(0.56f).Material(Materials.Metal).Mass(6).Drag(0, 0.6f).Fast()
            .ImpactProof());

    public static Template Missile => Homing(
        "Missile", "759edef4-f615-4bef-a05d-58ca7a05af92", "missile", length: 1.6f, mass: 3, agility: 55,
        blastRadius: 6);

    public static Template HeavyMissile => Homing(
        "Heavy Missile", "b0649768-94c3-4d23-83db-1e2ce300ef47", "heavy-missile", length: 2, mass: 4, agility: 45,
        blastRadius: 10);

    public static Template DartMissile => Homing(
        "Dart Missile", "c2abbcf8-abea-40db-87ac-a45b6c7366a7", "dart-missile", length: 1.4f, mass: 2.2f, agility: 70,
        blastRadius: 4);

    /// <summary>
    /// Blast radius goes both to the Explosion component and to the projectile, so the two agree.
    /// Current hit points are copied from the full ones, so a missile starts undamaged. The length
    /// shapes the box and also places the thrust.
    /// </summary>
    private static Template Homing(
        string name, string classId, string art, float length, float mass, float agility, float blastRadius) =>
        Design.Simple<object_projectile>(name, classId, hitPoints: 100, cost: 0, missile => missile
            .Sprite("weapons/" + art, order: -1).Box(length, 0.45f).Material(Materials.Metal).Mass(mass)
            .Drag(2.5f, 9).GravityScale(0.2f).Fast().ImpactProof()
            .With<Explosion>(explosion => (explosion.radius, explosion.destroyObject) = (blastRadius, true))
            .Set(it =>
            {
                // Fixed, so that the missile steers alike before and after its collider comes on.
                missile.Body.Inertia = 2;

                // With no power of its own, the missile explodes with its launcher's.
                (it.explosionPower, it.explosionRadius, it.curHitPoints) = (0, blastRadius, it.hitPoints);
                (it.rotationForce, it.colExplodeVelocity) = (agility, 3);
                it.trailEffect = EffectTemplates.MissileTrail;
                // The tail of the missile, half a length behind its middle: x is -0.8 for the
                // Missile of length 1.6, and -1 for the Heavy Missile of length 2.
                it.thrustEffectLocation = new Vector3(-length / 2, 0, 0);
            }));
}
