/*
 * Builds a bicycle without a motor and a loader with a driven arm and bucket. Both make a main
 * part, hang two wheels on it and then give the vehicle object references to what it must control:
 * the bicycle gets its wheel joints, the loader its wheels, arm and bucket. The order in which the
 * wheels are made therefore matters.
 */
namespace Tinkerfield.Content.Templates;

/// <summary>A bicycle to coast on and a loader to dig with.</summary>
public static class WorkVehicles
{
    public static Shelf Shelf => new(MenuCategory.Vehicles, [Bicycle, Loader]);

    public static Template Bicycle => Design.Composite<object_twoWheeledNoMotor>(
        "Bicycle", "d58e2b47-16c9-4f03-a7b5-8c30e9d4f162", hitPoints: 700, cost: 25, bike =>
        {
            var frame = bike.Part<tumbleToyObject>("Frame")
                .Sprite("machines/bicycle").Material(Materials.Metal).Mass(5).CentreOfMass((0.1f, -0.6f)).Drag(0.01f, 2)
                .Polygon((-1.6f, -0.9f), (-0.2f, -1.1f), (1.6f, -0.9f), (0.95f, 1.3f), (0.6f, 0.3f), (-0.7f, 0.35f));
            var wheel = new WheelKind("machines/spoked-wheel", Radius: 0.95f, Mass: 1, Frequency: 7) { Order = -1 };
            frame.Wheel<tumbleToyObject>("Rear Wheel", at: (-1.6f, -0.9f), wheel).Drag(0, 0.1f);
            frame.Wheel<tumbleToyObject>("Front Wheel", at: (1.6f, -0.9f), wheel).Drag(0, 0.1f);

            // The wheel joints sit on the frame and are read in the order they were added, so
            // index 0 is the rear and 1 the front. Swapping the two Wheel calls, or adding another
            // wheel joint earlier, would assign the wrong axles.
            var axles = frame.Owner.GetAll<WheelJoint>().ToArray();
            bike.Slider("In-air rotation torque", 1, 25000).Saddle(hips: (-0.7f, 0.8f), hands: (0.85f, 1.3f))
                .Connectors(at: (0, 0.4f), ActionButtonConnector.ButtonColor.VerticalAxis)
                .Set(it => (it.rear, it.front, it.inAirRotationTorque, it.hideJoystick) =
                    (axles[0], axles[1], 70, true));
        });

    public static Template Loader => Design.Composite<object_frontEndLoader>(
        "Loader", "3f72a9d6-e80b-45c4-9d16-b7e4c2058a93", hitPoints: 3500, cost: 160, loader =>
        {
            // The mass of 55, centred behind the middle at x = -1.6, balances the arm and bucket,
            // which add 6 + 5 = 11 out in front.
            var body = loader.Part<object_frontEndLoaderChildren>("Body")
                .Sprite("machines/loader").Material(Materials.Metal).Mass(55).CentreOfMass((-1.6f, -0.5f))
                .Drag(0.05f, 1)
                .Polygon(
                    (-4.25f, -1.15f), (2.25f, -1.15f), (2.1f, 0.1f), (1.2f, 1.1f), (0.44f, 1.1f), (0, 3.3f),
                    (-2.4f, 3.3f), (-2.3f, 1.1f), (-4.1f, 1.1f));
            var wheel = new WheelKind("machines/loader-wheel", Radius: 1.3f, Mass: 6, Frequency: 8);
            var it = loader.Object;
            // The rear wheel is added first, so it comes before the front one in the list.
            it.wheels.Add(body.Wheel<object_frontEndLoaderChildren>("Rear Wheel", at: (-2.7f, -1.2f), wheel).Object);
            it.wheels.Add(body.Wheel<object_frontEndLoaderChildren>("Front Wheel", at: (1.5f, -1.2f), wheel).Object);
            // Hinged comes before Set, which fetches the hinge joint to give it a motor. With
            // speed 0 and torque 5000, the motor holds the arm still against its load until it is
            // driven.
            var arm = body.Part<object_frontEndLoaderChildren>("Arm", at: (0.6f, 0.7f))
                .Sprite("machines/loader-arm", order: 3).Polygon((0, 0.3f), (2.1f, -0.3f), (3.3f, -2.2f), (0, -0.3f))
                .Mass(6).Hinged(-75, 2).Set(part => part.Require<HingeJoint>().Motor = new JointMotor(0, 5000));
            // The arm's tip is at (0.6 + 3.3, 0.7 - 2.2) = (3.9, -1.5), and the bucket hangs 0.1
            // below it. Its outline runs round the outside and back along the inside, leaving a
            // hollow to carry things.
            var bucket = arm.Part<object_frontEndLoaderChildren>("Bucket", at: (3.9f, -1.6f))
                .Sprite("machines/bucket", order: 4).Material(Materials.Metal)
                .Polygon(
                    (0.7f, 1.66f), (-0.06f, 1.5f), (-0.1f, -0.4f), (0.36f, -0.82f), (3.1f, -0.82f), (2, -0.56f),
                    (0.52f, -0.54f), (0.26f, -0.3f), (0.22f, 1.26f))
                .Mass(5).Hinged(-45, 130).Set(part => part.Require<HingeJoint>().Motor = new JointMotor(0, 2500));

            (it.arm, it.bucket, it.hydrualicAudioClip) = (arm.Object, bucket.Object, Clips.Hydraulics);
            (it.armMovementSpeed, it.bucketMovementSpeed) = (35, 60);
            loader.Drive(torque: 420, maxSpeed: 480).Handling(tilt: 1, brakes: 200).Engine(EngineVoices.Diesel).Wrecks()
                .Slider("Arm Rotation Speed", 1, 1000).Slider("Bucket Rotation Speed", 1, 1000)
                .Slider("Arm Rotation Torque", 1, 25000).Slider("Bucket Rotation Torque", 1, 25000)
                .Seat(hips: (-1.35f, 0.35f), hands: (-0.1f, 1.1f)).Dashboard(at: (-1, 0.8f));
        });
}
