/*
 * Builds six powered land vehicles and puts them on one menu shelf. Each template makes a main
 * part with its outline and weight, hangs wheels, runners or a trailer on it, and then sets up the
 * vehicle with a chain that adds handling, an engine, a rider's pose and a dashboard. Parts come
 * first because later steps take their objects. Outline points count from a part's own origin, but
 * the positions given as at count from the vehicle's, even for a part hung on another part. The
 * front lies towards positive x.
 */
using VehiclePart = Tinkerfield.Game.Vehicles.object_twowheeledvehiclechildren;

namespace Tinkerfield.Content.Templates;

/// <summary>The vehicles that a figure can ride over land.</summary>
public static class WheeledVehicles
{
    /// <summary>
    /// Snowmobile alone is listed with a ShopId; the others go in as bare templates.
    /// </summary>
    public static Shelf Shelf =>
        new(MenuCategory.Vehicles, [Car, MonsterTruck, Motorbike, Scooter, new(Snowmobile, ShopId: 3), Truck]);

    public static Template Car => Design.Composite<object_twowheeledvehicle>(
        "Car", "d4e218dd-72b6-4cdc-970b-be0de68c1f09", hitPoints: 1500, cost: 80, car =>
        {
            // The outline ends at y = -0.95 and the wheels reach down to -1.2 - 1 = -2.2, so the
            // body clears the ground by 1.25 before the suspension gives.
            var body = car.Part<VehiclePart>("Body")
                .Sprite("vehicles/car").Material(Materials.Metal).Mass(16).CentreOfMass((0, -0.5f)).Drag(0.02f, 0.8f)
                .Polygon(
                    (-4.2f, -0.6f), (-3.9f, -0.95f), (3.9f, -0.95f), (4.3f, -0.6f), (4.05f, 0.55f), (1.96f, 0.82f),
                    (1, 2.4f), (-1.9f, 2.4f), (-2.72f, 0.82f), (-4.05f, 0.7f));
            // Both wheels share this one kind, so a change to its radius or mass alters front and
            // rear together.
            var wheel = new WheelKind("vehicles/car-wheel", Radius: 1, Mass: 2);
            body.Wheel("Rear Wheel", at: (-2.45f, -1.2f), wheel);
            body.Wheel("Front Wheel", at: (2.45f, -1.2f), wheel);

            car.Drive(torque: 140, maxSpeed: 1700).Handling(tilt: 420, brakes: 150)
                .Boost(force: 20, exhaust: (-4.4f, -0.75f)).Suspension().Engine(EngineVoices.Car).Wrecks()
                .Seat(hips: (-0.3f, -0.45f), hands: (1, 0.4f)).Dashboard(at: (0, 0.8f));
        });

    public static Template MonsterTruck => Design.Composite<object_twowheeledvehicle>(
        "Monster Truck", "b2c94ce0-ca9f-452b-a099-42abfd76ddb3", hitPoints: 2500, cost: 120, truck =>
        {
            var body = truck.Part<VehiclePart>("Body")
                .Sprite("vehicles/monster-truck").Material(Materials.Metal).Mass(18).CentreOfMass((0, -1.1f))
                .Drag(0.02f, 1.8f)
                .Polygon(
                    (-3.95f, -0.7f), (-0.7f, -1.6f), (0.7f, -1.6f), (4.3f, -0.7f), (3.95f, 0.5f), (1.82f, 0.72f),
                    (0.9f, 2.35f), (-1.3f, 2.35f), (-1.3f, 0.72f), (-3.95f, 0.72f));
            // The wheel reaches down to -2.85 - 1.7 = -4.55, which lifts the body's lowest edge,
            // at -1.6, 2.95 clear of the ground. The low spring frequency lets the wheels travel
            // far; raising it makes the ride harder.
            var wheel = new WheelKind("vehicles/monster-wheel", Radius: 1.7f, Mass: 3, Frequency: 2, Damping: 0.55f);
            body.Wheel("Rear Wheel", at: (-2.8f, -2.85f), wheel);
            body.Wheel("Front Wheel", at: (2.8f, -2.85f), wheel);

            truck.Drive(torque: 300, maxSpeed: 800).Handling(tilt: 700, brakes: 150)
                .Boost(force: 22, exhaust: (-4.3f, -0.25f)).Suspension().Engine(EngineVoices.Diesel).Wrecks()
                .Seat(hips: (-0.3f, -0.5f), hands: (1, 0.35f)).Dashboard(at: (0, 0.8f));
        });

    public static Template Motorbike => Design.Composite<object_twowheeledvehicle>(
        "Motorbike", "2dd36930-6de7-49a4-a0fa-eaea3f246008", hitPoints: 1200, cost: 60, bike =>
        {
            var frame = bike.Part<VehiclePart>("Frame")
                .Sprite("vehicles/motorbike").Material(Materials.Metal).Mass(9).CentreOfMass((-0.25f, -0.5f))
                .Drag(0.02f, 2)
                .Polygon(
                    (-2.5f, 1.1f), (-0.6f, -0.75f), (0.65f, -0.75f), (1.7f, 0.9f), (1.1f, 1.6f), (0, 0.9f));
            // Order -2 draws the wheels behind the swingarm, which has -1.
            var wheel = new WheelKind("vehicles/bike-wheel", Radius: 0.9f, Mass: 1.5f) { Order = -2 };
            // The with expression makes a changed copy, so the rake and frequency given here do
            // not reach the rear wheel.
            frame.Wheel("Front Wheel", at: (2.02f, -1.02f), wheel with { Rake = 21, Frequency = 4 });

            // The hinge lets the arm turn between its limits, and the spring to the frame carries
            // the load. Seen from the frame, the spring's lower end is at (-0.55 - 1.25, -0.7 -
            // 0.22) = (-1.8, -0.92), the rear wheel's own position. That is about 1.75 from the
            // upper end, so the set distance of 1.8 presses the arm slightly down. Automatic
            // distance is off so that this value holds. Move the arm, the anchors and the rear
            // wheel together.
            var arm = frame.Part<VehiclePart>("Swingarm", at: (-0.55f, -0.7f))
                .Sprite("vehicles/swingarm", order: -1).Box(1.4f, 0.3f, centre: (-0.65f, -0.1f)).Mass(2)
                .Hinged(-15, 30)
                .Joined<SpringJoint>(spring =>
                {
                    (spring.Anchor, spring.ConnectedAnchor) =
                        (bike.Side.Point((-1.25f, -0.22f)), bike.Side.Point((-1.5f, 0.8f)));
                    (spring.AutoConfigureDistance, spring.Distance) = (false, 1.8f);
                    (spring.Frequency, spring.DampingRatio) = (6, 0.9f);
                });
            // The rear wheel hangs on the arm, not the frame. Its own joint is rigid, which leaves
            // the springing to the swingarm.
            arm.Wheel("Rear Wheel", at: (-1.8f, -0.92f), wheel with { Frequency = WheelKind.Rigid })
                .Set(rear => rear.rearWheel = true);

            bike.Set(it => it.isBike = true)
                .Drive(torque: 215, maxSpeed: 2200).Handling(tilt: 220, brakes: 150)
                .Boost(force: 12, exhaust: (-2.4f, 0.5f), angle: -15).Suspension().Engine(EngineVoices.Bike)
                .Wrecks(power: 600, radius: 5)
                .Saddle(hips: (-0.85f, 1.2f), hands: (0.7f, 1.68f)).Dashboard(at: (0, 0.8f));
        });

    public static Template Scooter => Design.Composite<object_segway>(
        "Self-balancing Scooter", "2920d1b8-f32c-4bd8-8197-bff0f5e3df84", hitPoints: 900, cost: 40, scooter =>
        {
            var deck = scooter.Part<VehiclePart>("Deck")
                .Sprite("vehicles/scooter").Material(Materials.Metal).Mass(10).CentreOfMass((0, -0.3f))
                .Polygon(
                    (-0.95f, 0.35f), (-0.6f, -0.3f), (0.6f, -0.3f), (0.95f, 0.1f), (1.5f, 2.5f), (0.95f, 2.5f),
                    (0.5f, 0.35f));
            // A single wheel under the middle of the deck cannot keep the scooter upright, so it
            // depends on the stabiliser added below.
            var wheel = new WheelKind("vehicles/scooter-wheel", Radius: 0.78f, Mass: 3, Frequency: 6);
            deck.Wheel("Wheel", at: (0, -0.45f), wheel);

            scooter.With<component_stabiliser>()
                .Set(it => (it.rotationAdjustmentForce, it.maxAngle, it.jumpForce) = (300, 0.5f, 170))
                .Drive(torque: 190, maxSpeed: 1400).Handling(tilt: 60, brakes: 150).Suspension()
                .Slider("Neutral Stabilisation Force", 1, 10000).Slider("Driving Stabilisation Force", 1, 10000)
                .Slider("Neutral Angular Drag", 1, 500).Slider("Driving Angular Drag", 1, 500)
                .Slider("Rotation Adjustment Force", 1, 2500).Slider("Hop Force", 1, 2500)
                .Slider("Hop Cooldown Seconds", 0, 60, fractions: true).Engine(EngineVoices.Electric)
                .Footplate(soles: (-0.2f, 0.38f), hands: (0.95f, 2.45f)).Dashboard(at: (0, 1.5f));
        });

    public static Template Snowmobile => Design.Composite<object_snowMobile>(
        "Snowmobile", "482bdb22-b0d5-4f08-97e2-db62ac1b0ff7", hitPoints: 2500, cost: 70, sled =>
        {
            // These are constants because Runner is a static local function: it can read a
            // constant, but could not capture an ordinary local. Push sets both the motor force
            // and the engine's strength, so the two stay equal.
            const float Push = 135, Drag = 0.35f;
            var hull = sled.Part<VehiclePart>("Hull")
                .Sprite("vehicles/snowmobile").Material(Materials.Metal).Mass(10).CentreOfMass((-0.3f, -0.6f))
                .Drag(Drag, 2)
                .Polygon(
                    (-3.05f, 1.1f), (-2.8f, -0.3f), (2, -0.55f), (3.3f, -0.1f), (2.1f, 0.95f), (0.9f, 2), (0, 0.8f));
            // The name also selects the picture, since Runner lowercases it: "Track" loads
            // "vehicles/track". Renaming a runner therefore needs a sprite to match.
            var track = Runner(hull, "Track", at: (-1.45f, -0.85f), size: new(3.3f, 0.92f), mass: 4, swing: 12);
            var ski = Runner(hull, "Ski", at: (2.26f, -1.02f), size: new(2.5f, 0.58f), mass: 2, swing: 25);
            track.With<WheelEffectGenerator>();

            // There is no Drive or Suspension call here; the sled gets motorForce and its two
            // runners directly. TrackWheels adds its children to the track as it is called, so the
            // track must already exist.
            sled.Drag(Drag, 2).Slider("Motor Force", 1, 20000)
                .Set(it => (it.rearGear, it.frontGear, it.motorForce) = (track.Object, ski.Object, Push))
                .Set(it => (it.baseRotateSpeed, it.rearGearWheels) = (-24, TrackWheels(track.Owner)))
                .Handling(tilt: 260, brakes: 4).Boost(force: 10, exhaust: (-3.35f, 0.1f))
                .Engine(EngineVoices.Bike, strength: Push).Wrecks(power: 600, radius: 5)
                .Saddle(hips: (-1.15f, 1.05f), hands: (0.42f, 1.43f)).Dashboard(at: (0, 0.8f));

            // Both runners are hinged to the hull and swing equally far each way, 12 for the track
            // and 25 for the ski. They take the snow material, and the capsule gives them rounded
            // ends.
            static Piece<VehiclePart> Runner(
                Piece<VehiclePart> hull, string name, (float, float) at, Vector2 size, float mass, float swing) =>
                hull.Part<VehiclePart>(name, at)
                    .Sprite("vehicles/" + name.ToLowerInvariant(), order: -1).Material(Materials.Snow).Mass(mass)
                    .Collider<CapsuleCollider>(capsule => capsule.Size = size)
                    .Drag(Drag, 2).Hinged(-swing, swing);
        });

    public static Template Truck => Design.Composite<object_truckParent>(
        "Truck", "a561588a-be41-4d2b-abe5-34ba490e4feb", hitPoints: 3500, cost: 160, truck =>
        {
            var wheel = new WheelKind("vehicles/truck-wheel", Radius: 1.1f, Mass: 3);
            var cab = truck.Part<object_truckChildren>("Cab")
                .Sprite("vehicles/truck").Material(Materials.Metal).Mass(26).CentreOfMass((0.6f, -0.4f)).Drag(0.02f, 1)
                .Polygon(
                    (-4.8f, -0.9f), (4.5f, -0.95f), (4.3f, 0.85f), (2.96f, 1.08f), (2.4f, 2.7f), (0.2f, 3.3f),
                    (-0.35f, 3.1f), (-0.35f, -0.4f), (-4.8f, -0.4f));
            // ToArray runs the lazy Select once, so three wheels are built here and the indexes
            // below pick from them. The array runs from front to back: wheels[0] is "Wheel 1" at x
            // = 2.8 and wheels[2] is "Wheel 3" at -3.9.
            var wheels = new[] { 2.8f, -1.55f, -3.9f }
                .Select((x, i) => cab.Wheel<object_truckChildren>($"Wheel {i + 1}", (x, -1.5f), wheel).Object)
                .ToArray();

            // The hinge to the cab is the only link between the two. From the vehicle's origin the
            // trailer spans -2.9 - 11.2 = -14.1 to -2.9 + 1.6 = -1.3, so it overlaps the back of
            // the cab, which ends at -4.8.
            var trailer = cab.Part<object_truckChildren>("Trailer", at: (-2.9f, 0.05f))
                .Sprite("vehicles/trailer", order: -1).Mass(14).CentreOfMass((-5, 0)).Drag(0.02f, 1)
                .Polygon(
                    (-11.2f, 0), (1.6f, 0), (1.6f, 2.3f), (1.2f, 2.3f), (1.2f, 0.76f), (-10.85f, 0.76f),
                    (-10.85f, 1.3f), (-11.2f, 1.3f))
                .Hinged(-35, 35).Set(it => it.trailer = true);
            // The two centres are 2.35 apart and the radii add up to 2.2, which leaves a gap of
            // 0.15. A larger truck wheel would make them overlap.
            trailer.Wheel<object_truckChildren>("Trailer Wheel 1", at: (-9.7f, -1.42f), wheel);
            trailer.Wheel<object_truckChildren>("Trailer Wheel 2", at: (-12.05f, -1.42f), wheel);

            // The parent learns of its parts only through these fields, and wheel1 to wheel3 are
            // the cab's wheels, not the trailer's.
            truck.Set(it => (it.cab, it.trailer) = (cab.Object, trailer.Object))
                .Set(it => (it.wheel1, it.wheel2, it.wheel3) = (wheels[0], wheels[1], wheels[2]))
                .Drive(torque: 190, maxSpeed: 1200).Handling(tilt: 900, brakes: 200)
                .Boost(force: 30, exhaust: (-4.85f, -0.65f)).Suspension().Engine(EngineVoices.Diesel)
                .Wrecks(power: 1400, radius: 9)
                .Seat(hips: (0.85f, -0.15f), hands: (2.15f, 0.7f)).Dashboard(at: (1, 1));
        });

    /// <summary>Each picture hangs below its spinner, which would hide one of its own outside build mode.</summary>
    private static List<RotateTransform> TrackWheels(SceneObject track) =>
    [
        .. new[] { -1.2f, -0.4f, 0.4f, 1.2f }.Select(x =>
        {
            // The four axles stand 0.8 apart and evenly about the track's centre, so the row fits
            // either way round. Their position is local, which makes them move with the track.
            var axle = track.AddChild("Track Wheel");
            axle.Transform.LocalPosition = new Vector2(x, 0);
            // Order -2 puts the picture behind the track, which has -1.
            axle.AddChild("Picture").Add<SpriteVisual>(visual =>
                (visual.Sprite, visual.Order) = (Assets.Require<Sprite>("vehicles/track-wheel"), -2));
            // The spinner is returned, not the picture, because the snowmobile keeps these as
            // rearGearWheels. Turning the axle turns the picture below it.
            return axle.Add<RotateTransform>();
        }),
    ];
}
