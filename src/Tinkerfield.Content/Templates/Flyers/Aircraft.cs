/*
 * Describes craft that stay up by hovering or floating, each as a template whose callback adds
 * body, moving parts and settings to a new piece. The helicopter and the jet pack share Hovers,
 * which ties one nozzle to the engine, the effects and the controls. The drone instead has two
 * turbines and two legs, placed by the screen's left and right, while the balloon hangs a basket
 * beneath an envelope that pulls upward. Pictures that show a running engine start hidden and
 * pulse once their owner shows them.
 */
using static Tinkerfield.Game.Shell.ActionButtonConnector;

namespace Tinkerfield.Content.Templates;

/// <summary>The flyers that hover.</summary>
public static class Aircraft
{
    public static Shelf Shelf => new(MenuCategory.Flyers, [Helicopter, JetPack, AirDrone, HotAirBalloon]);

    public static Template Helicopter => Design.Composite<object_helicopter>(
        "Helicopter", "e3c85b26-91a7-4d0f-a6e2-5b74f0c9183d", hitPoints: 1500, cost: 150, heli =>
        {
            // The centre of mass is set below the origin, and the strong angular drag of 10 keeps
            // the body from spinning freely.
            heli.Sprite("flyers/helicopter").Material(Materials.Metal).Mass(40).CentreOfMass((0, -0.4f)).Drag(1.3f, 10)
                .Polygon(
                    (-2.4f, -2.25f), (2.7f, -2.25f), (3.25f, -0.4f), (2.4f, 1.4f), (0.9f, 1.95f), (-2, 2.3f),
                    (-2.5f, 1.25f), (-6.3f, 1), (-6.3f, 0.45f), (-2.5f, -0.4f));
            // The nozzle is a body of its own, and Hovers hands it over both as the thruster and
            // as the base of the booster.
            var nozzle = heli.Nozzle<tumbleToyObject>("Nozzle", at: (-1.55f, 0.35f), "flyers/nozzle", mass: 1);
            Picture(heli, "Rotor", at: (-0.35f, 2.86f), "flyers/rotor", order: -1);
            // The blur lies exactly over the still rotor, at the same place but with order 1
            // against -1, so it covers the rotor when shown.
            var blur = Picture(heli, "Rotor Blur", at: (-0.35f, 2.86f), "flyers/rotor-blur", order: 1);

            heli.Hovers(nozzle.Object, power: 1100, righting: 2500, Flickering(blur, 0.94f), Clips.Rotor)
                .With<component_missileLauncher>().With<component_bulletWeapon>()
                .Seat(hips: (0.45f, -0.95f), hands: (1.7f, -0.2f))
                .Set(it =>
                {
                    (it.missleObject, it.missleLocation) =
                        (Ammunition.Missile, heli.Child("Launcher", at: (1.9f, -1.75f)));
                    (it.bulletObject, it.muzzlePosition) = (Ammunition.Bullet, heli.Muzzle(at: (3.9f, -1.15f)));
                });
        });

    public static Template JetPack => Design.Composite<object_jetPack>(
        "Jet Pack", "27f6d9a4-c3b8-4e15-90d7-a6e1b8542c0f", hitPoints: 900, cost: 70, pack =>
        {
            // The sole line of this outline is at -2.36, and the footplate below puts the rider's
            // soles a little higher, at -2.08.
            pack.Sprite("flyers/jet-pack").Material(Materials.Metal).Mass(24).CentreOfMass((0, -0.6f)).Drag(1.8f, 2)
                .Polygon((-1.5f, -2.36f), (1.3f, -2.36f), (1.3f, 0.3f), (-0.5f, 1.5f), (-1.5f, 1.5f));

            // The pack damps its spin only lightly, so it is made slow to turn.
            pack.Body.Inertia = 160;
            var nozzle = pack.Nozzle<tumbleToyObject>("Nozzle", at: (-0.98f, -0.6f), "flyers/nozzle", mass: 1);
            // The flame belongs to the nozzle, so it moves with it, yet its place is given in the
            // pack's frame: 0.75 below the nozzle's own -0.6.
            var flame = Picture(nozzle, "Flame", at: (-0.98f, -1.35f), "flyers/jet-flame", order: 1);

            pack.Hovers(nozzle.Object, power: 800, righting: 700, Flickering(flame, 0.75f), Clips.Fan)
                .Footplate(soles: (0, -2.08f), hands: (1.15f, 0.35f));
        });

    public static Template AirDrone => Design.Composite<object_AirDrone>(
        "Air Drone", "9c51e8b3-74d6-4a9e-8f20-3d6b7c0a15e4", hitPoints: 1000, cost: 120, drone =>
        {
            // The centre of mass is raised to the height of the turbines, which are fitted at 1 as
            // well, so their line of action runs level with it.
            drone.Sprite("flyers/drone").Material(Materials.Metal).Mass(12).CentreOfMass((0, 1)).Drag(1.6f, 0.5f)
                .Polygon((-0.6f, -0.2f), (0.6f, -0.2f), (1.85f, 0.8f), (1, 1.6f), (-1.1f, 1.6f), (-1.7f, 0.8f));
            // Turret, turbines and legs are made first and their objects stored here, because the
            // drone reaches them through these fields.
            var it = drone.Object;
            (it.mountingHinge, it.muzzlePosLocation) = drone.GunTurret<object_AirDroneChildren>();

            // Left and right are the screen's, on the twin too.
            var left = -drone.Side.Sign;
            (it.leftBoosterObject, it.leftBooster) = Turbine(drone, "Left Turbine", left);
            (it.rightBoosterObject, it.rightBooster) = Turbine(drone, "Right Turbine", -left);
            (it.leftGearObject, it.rightGearbject) = (Leg(drone, "Left Leg", left), Leg(drone, "Right Leg", -left));

            (it.movementSpeed, it.rotationCorrectionSpeed, it.flyingAngularDrag, it.gearSpeed) = (240, 600, 32, 150);
            (it.thrustSFX, it.hydrualicAudioClip) = (Clips.Propellers, Clips.Hydraulics);
            (it.turbineEffect, it.trailEffect) = (EffectTemplates.ThrusterFlame, EffectTemplates.JetWash);
            (it.bulletObject, it.defaultMuzzleFlash) = (Ammunition.Bullet, MuzzleFlashes.Plasma);
            (it.velocity, it.bulletsPerBurst, it.reloadSpeed, it.maxRange) = (2000, 3, 40, 25);
            drone.With<component_bulletWeapon>().With<component_proximityDetection>()
                .Slider("Air Drone Movement Speed", 0, 10000).Slider("Air Drone Rotation Correction Force", 0, 20000)
                .Slider("Air Drone Gear Speed", 1, 1000).Slider("Air Drone Weapon Rotation Speed", 0, 1000)
                .ExplodesWhenDestroyed(600, 5).Connectors(at: (0, 1), ButtonColor.VerticalAxis);
        });

    public static Template HotAirBalloon => Design.Composite<object_hotAirBalloon>(
        "Hot-air Balloon", "58a2f4d0-6b19-47c3-bd85-e0c79a3f6241", hitPoints: 900, cost: 80, basket =>
        {
            // The outline runs round the outside and back along the inside, which leaves a tub
            // open at the top: walls from 1.35 to 1.7 at the rim, and a floor from -1 to -0.65.
            basket.Sprite("flyers/basket").Material(Materials.Wood).Mass(20).Drag(0.7f, 3)
                .Polygon(
                    (-1.7f, 0.9f), (-1.5f, -1), (1.5f, -1), (1.7f, 0.9f), (1.35f, 0.9f), (1.25f, -0.65f),
                    (-1.25f, -0.65f), (-1.35f, 0.9f));
            // The negative gravity scale makes the envelope pull up instead of down: 10 times -4
            // gives -40, against the basket's mass of 20. The hinge lets it sway by 20 degrees
            // either way.
            var envelope = basket.Part<object_balloon>("Envelope", at: (0, 4.2f))
                .Sprite("flyers/envelope", order: 1).Circle(3.9f, centre: (0, 4.6f)).Material(Materials.BouncyBall)
                .Mass(10).Drag(1.2f, 2).GravityScale(-4).Hinged(-20, 20);

            // Lift and height start low in their ranges, 4 of 50 and 14 of 100, and the envelope
            // must exist before it can be assigned.
            basket.Slider("Balloon Lift Force", 0, 50).Slider("Balloon Max Height", 0, 100)
                .Set(it => (it.balloon, it.balloonLiftForce, it.ballonMaxHeight) = (envelope.Object, 4, 14));
        });

    /// <summary>
    /// Fits what the helicopter and the jet pack have in common. The constraint on T is what gives
    /// access to the thruster and effect fields, so a new flyer can use this only if its class
    /// derives from object_helicopter. The effect should come from Flickering, so that it is hidden
    /// until the engine shows it.
    /// </summary>
    private static Piece<T> Hovers<T>(
        this Piece<T> flyer, tumbleGameObject nozzle, float power, float righting, SceneObject effect, Sound engine)
        where T : object_helicopter, new() => flyer
        .With<component_rocketBooster>(booster => booster.baseObject = nozzle)
        .ExplodesWhenDestroyed(900, 7).Connectors(at: (0, 0), ButtonColor.VerticalAxis)
        .Set(it =>
        {
            (it.thruster, it.movementSpeed, it.rotationCorrectionSpeed) = (nozzle, power, righting);
            (it.turbineEffect, it.trailEffect, it.thrustSFX) = (effect, EffectTemplates.JetWash, engine);
            it.damagedEffect = EffectTemplates.EngineSmoke;
        });

    /// <summary>
    /// Adds a child that only shows a sprite, without collider or mass, so it does not alter how
    /// the craft flies. The sprite is chosen by the piece's side, so the twin gets its own picture.
    /// </summary>
    private static SceneObject Picture<T>(Piece<T> piece, string name, (float X, float Y) at, string art, int order)
        where T : tumbleGameObject, new() =>
        piece.Child(name, at).Add<SpriteVisual>(visual =>
            (visual.Sprite, visual.SortingLayer, visual.Order) = (piece.Side.Sprite(art), SortingLayers.Objects, order))
            .Owner;

    /// <summary>
    /// Hides a picture until its owner shows it, and then makes it shrink to a share of its size and back.
    /// </summary>
    private static SceneObject Flickering(SceneObject picture, float least)
    {
        // Graphs are kept under this name and shared by every picture that has it. Two pictures of
        // the same name with different shares would both pulse by whichever graph was made first,
        // so a new depth needs a new picture name.
        var name = picture.Name + " Flicker";
        // One pulse lasts 0.09 seconds, about eleven a second. With a share of 0.94 the size goes
        // from 1 to 0.94 and back, so the loop has no jump.
        var clip = new AnimationClip(0.09f) { Loops = true, Scale = new Curve(1, least, 1) };
        picture.Add<SpriteAnimator>().Graph = Assets.GetOrAdd(name, () => new AnimationGraph(name).State("On", clip));
        // Hidden last, once the animator has its graph.
        picture.Active = false;
        return picture;
    }

    /// <summary>
    /// The end is -1 or 1 in the drone's own frame, not the screen's. On the mirrored twin the left
    /// turbine has end 1, and mirroring its place 2.6 brings it back to the screen's left.
    /// </summary>
    private static (object_AirDroneChildren, component_rocketBooster) Turbine(
        Piece<object_AirDrone> drone, string name, int end)
    {
        var turbine = drone.Nozzle<object_AirDroneChildren>(name, at: (2.6f * end, 1), "flyers/drone-turbine", mass: 2)
            .Drag(1.6f, 0.5f);
        return (turbine.Object, turbine.Owner.Add<component_rocketBooster>());
    }

    /// <summary>
    /// Makes a landing leg that folds on a hinge. The end sets its place, its box and the direction
    /// of its swing.
    /// </summary>
    private static object_AirDroneChildren Leg(Piece<object_AirDrone> drone, string name, int end)
    {
        // The product of end and sign tells the side on the screen: the left leg gives -1 on the
        // drone and on its twin alike, so it gets the mirrored picture on both.
        var art = new Side(end * drone.Side.Sign < 0).Sprite("flyers/drone-leg");
        // The limits depend on the end alone, so that the two legs swing through 48 degrees in
        // opposite directions.
        var (lower, upper) = new Side(end < 0).Limits(-48, 0);
        // The final Set must follow Sprite, since it replaces the picture that Sprite put there
        // with the one chosen for this leg.
        return drone.Part<object_AirDroneChildren>(name, at: (1.1f * end, 0.4f))
            .Sprite("flyers/drone-leg", order: -1).Box(0.8f, 0.5f, centre: (0.8f * end, -1.62f)).Mass(0.6f)
            .Drag(1.6f, 0.5f).Hinged(lower, upper)
            .Set(leg => (leg.isGearJoint, leg.Require<SpriteVisual>().Sprite) = (true, art)).Object;
    }
}
