/*
 * Describes machines that are wired to a controller: a fan, a magnet, a conveyor, a spawner and a
 * force field. Each template sets the body and the menu's controls first, then builds child
 * objects for effects and triggers and stores them in the machine's fields. The fan and the magnet
 * keep their effects in inactive children, so that they start out unseen. Lamp and DescribeRoller
 * build the pieces that are used in more than one place.
 */
namespace Tinkerfield.Content.Templates;

/// <summary>The gadgets that a controller switches on and off.</summary>
public static class Appliances
{
    public static Shelf Shelf => new(MenuCategory.Gadgets, [Fan, Magnet, Conveyor, Spawner, ForceField]);

    public static Template Fan => Design.Simple<object_fan>(
        "Fan", "7ead748a-624d-4a2f-8f6a-192c92e01828", hitPoints: 1500, cost: 25, fan => fan
            .Sprite("gadgets/fan").Material(Materials.Metal).Mass(8).ImpactProof().Wired()
            .Polygon((-1.9f, -2), (1.9f, -2), (1.9f, 0.7f), (-0.3f, 1.9f), (-1.9f, 1.9f))
            .CheckBox("Fan is on").Slider("Fan effect distance", 1, 100).Slider("Fan force magnitude", 0, 3000)
            .Slider("Fan force distance scale", 0.05f, 2, fractions: true, help: true)
            .Set(it =>
            {
                // Collider, effector, gusts and blades all hang on this one child, so turning it
                // on or off governs the whole draught.
                var draught = fan.Child("Draught");
                (it.fanEffectDistance, it.fanForceMagnitude, it.fanForceDistanceScale) = (14, 200, 0.4f);
                // The collider is a trigger, so it marks the region of the wind without blocking
                // anything.
                it.effectorCollider = draught.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (new(1, 4), true));
                it.pointEffector = draught.Add<PointEffector>(wind => (wind.ForceMode, wind.ForceSource) =
                    (EffectorForceMode.InverseLinear, EffectorSelection.Rigidbody));
                (it.fanLoopAudio, it.light) = (Clips.Fan, Lamp(fan, at: (1.15f, 0.05f)));
                // Called only after the distance, force, scale, collider and effector are in
                // place, so that the fan's settings and its parts are both there to work with.
                it.SetFanParameters();
                AddWind(draught);
                // Switched off last, when everything beneath it has been built.
                draught.Active = false;
            }));

    public static Template Magnet => Design.Simple<object_magnet>(
        "Magnet", "1cadbd9e-f55b-47b1-afd1-46abfc18c444", hitPoints: 2500, cost: 25, magnet => magnet
            .Sprite("gadgets/magnet").Material(Materials.Metal).Mass(20).ImpactProof().Wired()
            .Polygon((-1.4f, -1.5f), (1.4f, -1.5f), (1.4f, 0.4f), (0.7f, 1.35f), (-0.7f, 1.35f), (-1.4f, 0.4f))
            .CheckBox("Magnet Is On").CheckBox("Magnet Attracts All").Slider("Magnet Force", -2000, 2000, help: true)
            .Set(it =>
            {
                // A trigger circle of radius 10 marks how far the magnet reaches. It is kept apart
                // from the visible field, which can be hidden without touching it.
                var reach = magnet.Child("Reach");
                reach.Add<CircleCollider>(circle => (circle.Radius, circle.IsTrigger) = (10, true));
                reach.Add<component_variableEffector>();
                (it.magnetForce, it.effectedMaterials) = (130, [Materials.Metal.Material]);
                (it.magnetEffect, it.light) = (magnet.Child("Field"), Lamp(magnet, at: (0, 0.92f)));
                // The size shares drop from 1 to 0.3, so each ring closes in on the magnet, and
                // the first and last colours are fully transparent, so it fades in and out. Local
                // space keeps the rings with a magnet that moves.
                it.magnetEffect.Emitter("ring").Stream(1.6f).Lasting(1.3f).Sized(9, 1, 0.75f, 0.3f)
                    .Turning("#9fe3ff00", "#9fe3ff70", "#ffffff90", "#ffffff00").UseLocalSpace = true;
                it.magnetEffect.Active = false;
            }));

    public static Template Conveyor => Design.Composite<object_conveyerBelt>(
        "Conveyor Belt", "ed334c7a-7cb0-4bbc-b461-2f6f4f832465", hitPoints: 2500, cost: 25, belt =>
        {
            // The surface effector works through the flat edge along the top, from -4 to 4, which
            // carries things along; the round ends are separate colliders.
            belt.Resizable("gadgets/belt", length: 9.45f, height: 0.9f).Material(Materials.Metal).Fixed()
                .Indestructible().Wired().With<EdgeCollider>(top => top.Points = [new(-4, 0.1f), new(4, 0.1f)])
                .With<SurfaceEffector>(surface => surface.ForceScale = 0.3f);
            // The belt starts running, and it gets one shared roller template and a rounded
            // collider for either end.
            belt.Set(it =>
            {
                (it.beltIsOn, it.beltSpeed, it.rollerPrefab) = (true, 5, Roller);

                // These lengths always give an odd number of rollers, which lie evenly.
                (it.boxColliderModifier, it.rightEndOffset, it.chunkLength, it.minLength) = (1, -0.5f, 1.2f, 4);
                (it.customColliderLeft, it.customColliderRight) = (RoundEnd(it.Owner, -1), RoundEnd(it.Owner, 1));
            });

            // The belt spaces these itself once it is placed; its picture in the menu needs them before.
            for (var x = -4; x <= 4; x++)
                DescribeRoller(belt.Owner.AddChild("Roller")).Transform.LocalPosition = new Vector2(x, 0);
        });

    /// <summary>
    /// The body is drawn at order 2 so that the arrow and the lamp, both at 3, lie over it.
    /// </summary>
    public static Template Spawner => Design.Simple<object_objectSpawner>(
        "Object Spawner", "e7437f1c-6982-4407-8aaf-0f1e690e0698", hitPoints: 2500, cost: 40, spawner => spawner
            .Sprite("gadgets/spawner", order: 2).Box(2.8f, 2.8f).Material(Materials.Metal).Mass(8).Fixed()
            .Indestructible().Wired()
            .Dropdown("Object To Spawn").CheckBox("Object Spawning On").CheckBox("Spawn Random Direction")
            .CheckBox("Spawn Random Object").CheckBox("Hide Sprite On Play").CheckBox("Effect On Spawn")
            .Slider("Object Spawn Force", 0, 500).Slider("Object Spawn Frequency", 0.1f, 20, fractions: true)
            .Slider("Max Objects To Spawn", 0, 200, help: true)
            .Set(it =>
            {
                (it.objectToSpawn, it.spawnSound) = (Props.BouncyBall, Clips.Spawn);
                (it.objectSpawningOn, it.effectOnSpawn) = (true, true);
                (it.objectSpawnFrequency, it.objectSpawnForce, it.maxObjectsToSpawn) = (1.5f, 20, 20);
                // Kept in a field so that the spawner can reach the arrow apart from its body.
                it.arrow = spawner.Decal("Arrow", "gadgets/spawner-arrow", order: 3).Owner;
                it.light = Lamp(spawner, at: (0.98f, -0.98f));
            }));

    /// <summary>
    /// Chunked has to come before Set, which reads the chunk holder and uses it as the effect
    /// holder too.
    /// </summary>
    public static Template ForceField => Design.Composite<object_laserForceField>(
        "Laser Force Field", "98727595-0480-4847-b32d-25cbcfef64e9", hitPoints: 2500, cost: 30, barrier => barrier
            .Box(1, 0.8f).Material(Materials.Metal).Fixed().Indestructible().Wired()
            .Chunked("gadgets/laser", "gadgets/laser-post", chunksEachSide: 1)
            .Set(it => (it.effectHolder, it.verticalLength, it.noPaintMode) = (it.chunkHolder!, true, true)));

    /// <summary>
    /// Each read returns the template stored under this name, and only the first one builds it, so
    /// all belts share it.
    /// </summary>
    private static Template Roller =>
        Assets.GetOrAdd("Roller", () => new Template("Roller", root => DescribeRoller(root)));

    /// <summary>
    /// Used for the shared template and for the nine rollers of the menu picture, at -4 to 4, so
    /// that both look and turn alike.
    /// </summary>
    private static SceneObject DescribeRoller(SceneObject roller)
    {
        roller.Showing(Assets.Require<Sprite>("gadgets/roller"), SortingLayers.Objects, order: 1);
        roller.Add<RotateTransform>();
        return roller;
    }

    /// <summary>
    /// Draws a half circle from five points at -90, -45, 0, 45 and 90 degrees. A side of -1 flips
    /// x, so the same arc bulges left, and the radius of 0.45 is half the belt's height of 0.9.
    /// </summary>
    private static PolygonCollider RoundEnd(SceneObject belt, int side) => belt.Add<PolygonCollider>(end =>
        end.Points = [.. Enumerable.Range(0, 5)
            .Select(i => Maths.Direction(45 * i - 90) * new Vector2(side, 1) * 0.45f)]);

    /// <summary>
    /// The order is one above the machine's own, so a lamp must be added after Sprite has set that:
    /// the spawner's 2 gives 3.
    /// </summary>
    private static SceneObject Lamp<T>(Piece<T> machine, (float X, float Y) at) where T : tumbleGameObject, new()
    {
        var lamp = machine.Decal("Light", "gadgets/lamp", at, order: machine.Object.SortingOrder + 1);
        lamp.Tint = Colour.Green;
        return lamp.Owner;
    }

    /// <summary>
    /// Adds what can be seen of the wind. It has no effect on forces, which come from the effector
    /// on the same child.
    /// </summary>
    private static void AddWind(SceneObject draught)
    {
        // Streaks fly left, towards 180 degrees, and live 0.5 to 0.8 seconds. Their colours start
        // and end transparent, so none pops in or out.
        var gusts = draught.Part("Gusts").Stream(26).Within(1.4f).Fan(10, towards: 180).Flying(13, 19).Slowing(0.8f)
            .Lasting((0.5f, 0.8f)).Sized((0.2f, 0.32f), 1, 1).Streaking(0.09f)
            .Turning("#ffffff00", "#ffffffe0", "#ffffff90", "#ffffff00");
        gusts.UseLocalSpace = true;
        // The fan's left face is at -1.9, so the streaks begin half a unit outside it.
        gusts.Transform.LocalPosition = new Vector2(-2.4f, 0);

        var blades = draught.AddChild("Blades");
        // The first frame is shown at once, so the blades have a picture before the animator runs.
        blades.Showing(Assets.Require<Sprite>("gadgets/fan-blur-1"), SortingLayers.Objects, order: 1);
        // Two frames share a loop of 0.13 seconds, quick enough to look like spinning blades.
        blades.Add<SpriteAnimator>().Graph = new AnimationGraph("Fan Blades").State("Turning", new AnimationClip(0.13f)
        {
            Frames = [Assets.Require<Sprite>("gadgets/fan-blur-1"), Assets.Require<Sprite>("gadgets/fan-blur-2")],
            Loops = true,
        });
    }
}
