/*
 * Builds the separate machine parts that a player fixes to other objects: a wheel, a seat, a motor
 * controller, a rotating arm and two thrusters. Reading a template property calls Design with a
 * callback, which shapes a Piece by chained calls, sets fields on its object and places its mount.
 * The seat and the motor controller get the same motor settings from Controls. The seat also draws
 * on SeatOutline, Traced and Variation to prepare its interchangeable shapes from the static
 * outlines.
 */
namespace Tinkerfield.Content.Templates;

/// <summary>The parts from which the player builds vehicles. Each joins whatever its mount overlaps.</summary>
public static class VehicleKit
{
    /// <summary>
    /// Both seat bases use this slab as their first path, with Column or Console as the second. Its
    /// top is at y = -0.8 and the other two start at -0.78, so the paths do not touch.
    /// </summary>
    private static readonly (float X, float Y)[] Floor =
        [(-1.12f, -1.24f), (2.92f, -1.24f), (2.92f, -0.8f), (-1.12f, -0.8f)];
    private static readonly (float X, float Y)[] Column =
        [(2.35f, -0.78f), (2.7f, -0.78f), (2.5f, 0.05f), (2.25f, 0.05f)];
    private static readonly (float X, float Y)[] Console =
        [(2.22f, -0.78f), (2.84f, -0.78f), (2.76f, 0.4f), (2.32f, 0.4f)];

    public static Shelf Shelf =>
        new(MenuCategory.Machines, [Wheel, DriversSeat, MotorController, RotationConnector, RocketEngine, JetThruster]);

    public static Template Wheel => Design.Simple<object_wheel>(
        "Wheel", "a6c1f03b-97e2-4d58-b0a4-5e8d21c7f946", hitPoints: 1500, cost: 10, wheel =>
        {
            // The wheel's own joint joins nothing. It stands for the axle in a controller's list of wheels.
            wheel.Sprite("machines/wheel", order: 1).Circle(1.2f).Material(Materials.Tyre).Mass(3).Drag(0, 0.5f)
                .ImpactProof().With<WheelJoint>(joint => (joint.Motor, joint.Enabled) = (default, false))
                .CheckBox("Auto Rotate").Slider("Auto Rotate Speed", 1, 3000).Set(it => it.AutoRotateSpeed = 500)
                .Wired(ObjectTrigger.TriggerType.Base);
            // This joint, not the disabled one above, holds the wheel to what it overlaps. Mount
            // returns the joint rather than the piece, so the joint is set up apart from the
            // chain. Being at (0, 0), it turns the wheel about its centre.
            var axle = wheel.Mount(at: (0, 0));
            (axle.jointType, axle.useMotor) = (AutoHinge.JointType.WheelJoint, true);
            (axle.frequency, axle.dampingRatio) = (4, 0.8f);
        });

    public static Template DriversSeat => Design.Composite<object_seatBase>(
        "Driver's Seat", "70d5b8e1-4a36-4c92-8f7d-e2b6093a1c58", hitPoints: 1200, cost: 30, seat =>
        {
            var it = seat.Object;
            // The seat starts with the picture and outline of variation 1, and the base below
            // starts with those of the wheel version. Change a starting shape together with its
            // Variation line, or the two will differ.
            seat.Sprite("machines/seat-bucket").Material(Materials.Metal).Mass(4).Polygon(SeatOutline(height: 2.55f));
            it.seatBase = seat.Part<tumbleToyObject>("Base")
                .Sprite("machines/base-wheel", order: -1).Collider<PolygonCollider>(Traced(seat.Side, Floor, Column))
                .Mass(3).Joined<FixedJoint>().Object;
            (it.seatVariation1Sprite, it.seatVariation1) = Variation(seat, "seat-bucket", SeatOutline(height: 2.55f));
            (it.seatVariation2Sprite, it.seatVariation2) = Variation(seat, "seat-bench", SeatOutline(height: 1));
            (it.seatVariation3Sprite, it.seatVariation3) = Variation(seat, "seat-pilot", SeatOutline(height: 2.75f));
            (it.baseWithWheelSprite, it.baseWithWheel) = Variation(seat, "base-wheel", Floor, Column);
            (it.baseWithFlightStickSprite, it.baseWithFlightStick) = Variation(seat, "base-stick", Floor, Console);

            // Controls accepts the seat because object_seatBase meets its object_motorController
            // constraint, so a seat drives wheels with the same starting values as a Motor
            // Controller.
            seat.Controls(mount: (0.3f, -1.05f)).Dropdown("Seat Type").Dropdown("Base Type")
                .Seat(hips: (0, 0), hands: (1.35f, 0.7f));
        });

    public static Template MotorController => Design.Composite<object_motorController>(
        "Motor Controller", "2b9e64f8-d071-4ab5-93c8-f41a7e5d60b2", hitPoints: 1000, cost: 20, controller =>
        {
            controller.Sprite("machines/controller").Box(2, 1.4f).Material(Materials.Metal).Mass(4)
                .Controls(mount: (0, -0.5f));
            // The box is 0.9 high about y = 0.55, so it spans 0.1 to 1.0 above the aerial's own
            // origin.
            controller.Part<tumbleToyObject>("Aerial", at: (-0.65f, 0.65f))
                .Sprite("machines/aerial", order: -1).Box(0.2f, 0.9f, centre: (0, 0.55f)).Mass(0.3f).Hinged(-4, 4);
        });

    public static Template RotationConnector => Design.Composite<object_RotationConnector>(
        "Rotation Connector", "e91c47a5-3b8d-4206-bc6f-7a05d8e2934b", hitPoints: 1500, cost: 25, connector =>
        {
            // A mass of 30, centred at -2.7 just above the foot at -3.1, steadies the pedestal
            // while the lighter rotator turns. The mount lies inside the foot, which ends at
            // -2.65.
            connector.Sprite("machines/pedestal").Material(Materials.Metal).Mass(30).CentreOfMass((0, -2.7f))
                .Polygon((-1.2f, -3.1f), (1.2f, -3.1f), (1.2f, -2.65f), (0.45f, 0.5f), (-0.45f, 0.5f), (-1.2f, -2.65f))
                .Mount(at: (0, -2.85f));
            // The arm carries the same component type as the pedestal, and isRotatorObject tells
            // the two apart. It is built before the Set below, which hands its object to the
            // pedestal.
            var rotator = connector.Part<object_RotationConnector>("Rotator")
                .Sprite("machines/rotator", order: 1).Box(4.7f, 0.52f).Mass(6).Drag(0, 0.5f)
                .Joined<WheelJoint>(bearing =>
                    (bearing.Motor, bearing.Suspension) = (default, new JointSuspension(1, WheelKind.Rigid, 90)))
                .Set(it => it.isRotatorObject = true);

            connector.Slider("Rotation Torque", 1, 5000).Slider("Rotation Speed", 1, 2000)
                .Set(it => (it.rotatorObject, it.torque, it.speed) = (rotator.Object, 150, 180));
        });

    public static Template RocketEngine => Design.Simple<object_rocketEngine>(
        "Rocket Engine", "05f8c2d9-6e41-47ba-a29c-1d73b4e8f560", hitPoints: 700, cost: 25, engine => engine
            .Sprite("flyers/rocket-engine").Box(1.45f, 2.8f, centre: (0, -0.08f)).Material(Materials.Metal).Mass(4)
            .Drag(0.1f, 1).With<component_rocketBooster>().CheckBox("Booster Starts On", help: true).Wired()
            .Set(it =>
            {
                (it.thrustEffect, it.trailEffect) = (EffectTemplates.RocketThrust, EffectTemplates.RocketTrail);
                (it.forceAppliedByThrust, it.fuelInSeconds, it.upDownObjectForwardVector) = (300, 10, true);
                // The box is 2.8 high about y = -0.08, so it ends at -0.08 - 1.4 = -1.48. The
                // nozzle at -1.4 lies just inside that edge and has to move if the box does.
                it.thrustEffectLocationObject = engine.Child("Nozzle", at: (0, -1.4f));
            })
            .Mount(at: (0, 1)));

    public static Template JetThruster => Design.Simple<object_jetThruster>(
        "Jet Thruster", "8d3a71b6-f5c0-49e8-b617-c92e40a5d8f7", hitPoints: 700, cost: 30, jet =>
        {
            jet.Sprite("flyers/jet-thruster", order: 1).Box(1.35f, 2.35f).Material(Materials.Metal).Mass(3)
                .Drag(1.5f, 1).With<component_rocketBooster>().Roars(Clips.Fan).Wired(ObjectTrigger.TriggerType.Base)
                .Set(it =>
                {
                    (it.thrustEffect, it.trailEffect) = (EffectTemplates.ThrusterFlame, EffectTemplates.JetWash);
                    (it.thrustLocation, it.effectRotation) =
                        (jet.Child("Nozzle", at: (0, -1.2f)), new Vector3(90, 0, 0));
                    (it.forceAppliedByThrust, it.upDownObjectForwardVector) = (300, true);
                });
            // The rocket engine leaves its mount as Mount returns it, but this one becomes a
            // motorised hinge at the thruster's centre, so the thruster can swivel on what it
            // joins.
            var swivel = jet.Mount(at: (0, 0));
            (swivel.jointType, swivel.useMotor, swivel.motorTorque) = (AutoHinge.JointType.HingeJoint, true, 400);
        });

    private static Piece<T> Controls<T>(this Piece<T> controller, (float X, float Y) mount)
        where T : object_motorController, new()
    {
        // The returned joint is not needed here, and the chain has to start again from the piece.
        controller.Mount(mount);
        return controller.With<component_wheelMotor>()
            .Set(it => (it.torque, it.maxSpeed, it.rotationTorque) = (130, 1000, 120))
            .CheckBox("Use Autostabilisation").Slider("Component Motor Torque", 1, 5000)
            .Slider("Component Motor Max Speed", 1, 5000).Slider("Autostabilisation force", 1, 10000)
            .Slider("In-air rotation torque", 1, 25000)
            .Connectors(
                at: (0, 1.6f), ActionButtonConnector.ButtonColor.VerticalAxis,
                ActionButtonConnector.ButtonColor.BaseConnector);
    }

    /// <summary>
    /// Draws one closed outline in which height moves just the two top corners of the backrest. At
    /// 2.55 the back rises from -0.8 to 2.55; at 1 it makes the low bench. Height must stay above
    /// 0.2, the level of the cushion, or the back folds down into the seat.
    /// </summary>
    private static (float X, float Y)[] SeatOutline(float height) =>
        [(-1.1f, height), (-1, -0.8f), (1, -0.8f), (1, -0.38f), (0.2f, 0.2f), (-0.55f, 0.2f), (-0.55f, height)];

    /// <summary>A picture, and a switched-off collider that holds its outline.</summary>
    private static (Sprite, Collider) Variation(
        Piece<object_seatBase> seat, string art, params (float X, float Y)[][] paths)
    {
        // The art name serves twice: "seat-bench" names the child and also picks the sprite
        // "machines/seat-bench". The collider is disabled as soon as it is traced, so it does not
        // collide alongside the shape in use.
        var outline = seat.Child(art).Add(Traced(seat.Side, paths));
        outline.Enabled = false;
        return (seat.Side.Sprite("machines/" + art), outline);
    }

    /// <summary>
    /// Returns a callback, so nothing is traced until a collider is passed to it. Each point goes
    /// through side.Point, so that the outline fits the side being built.
    /// </summary>
    private static Action<PolygonCollider> Traced(Side side, params (float X, float Y)[][] paths) => polygon =>
    {
        // The count is set first so that each index in the loop exists. Floor with Column gives 2
        // paths: Floor at 0 and Column at 1.
        polygon.PathCount = paths.Length;
        for (var i = 0; i < paths.Length; i++)
            polygon.SetPath(i, [.. paths[i].Select(side.Point)]);
    };
}
