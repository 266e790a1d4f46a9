/*
 * Saves a rigid body as a record and restores it in two steps. Deserialize reads the record and
 * calls Configure at once for the settings, position and rotation, then registers a final action
 * that calls ConfigureMotion for the two velocities. The record is kept alive by that action until
 * it runs. Capture fills everything in one go, so the split exists only on loading.
 */
using Tinkerfield.Compat.Inert;

namespace Tinkerfield.Compat.PlugIns;

/// <summary>
/// Stores a body in three dimensions. A load gives it its settings and place at once, and its motion once every
/// object of the level is in its place, so that no object's own set-up outlives the saved motion.
/// </summary>
[ComponentSerializerFor(typeof(Body3D))]
public sealed class SerializeRigidBody() : RecordSerializer<Body3D, SerializeRigidBody.StoredInformation>("rigidbody")
{
    public override void Deserialize(byte[] data, Component instance)
    {
        // Without a readable record the body keeps all it has, and no final action is registered.
        if (Read(data) is not { } record)
            return;

        var body = (Body3D)instance;
        record.Configure(body);
        // Setting the velocities here directly would let set-up code that runs later in the load
        // overwrite them.
        GraphSerializer.AddFinalAction(() =>
        {
            // The body may have been destroyed between its own load and the final actions.
            if (body.Exists())
                record.ConfigureMotion(body);
        });
    }

    /// <summary>What a level holds of it.</summary>
    public sealed class StoredInformation : ComponentRecord<Body3D>
    {
        public float mass;
        public float drag;
        public float angularDrag;
        public bool useGravity;
        public bool isKinematic;
        public bool detectCollisions;
        public bool freezeRotation;
        public Constraints3D constraints;
        public BodyInterpolation interpolation;
        public CollisionDetectionMode collisionDetectionMode;
        public Vector3 centerOfMass;
        public Vector3 inertiaTensor;
        public float maxAngularVelocity;
        public float sleepThreshold;
        public int solverIterations;
        public Vector3 position;
        public Quaternion rotation;
        /// <summary>
        /// Configure leaves this and the angular velocity alone; only ConfigureMotion applies them.
        /// </summary>
        public Vector3 velocity;
        public Vector3 angularVelocity;

        /// <summary>Written for reading; a load works it out again from the place and the centre of mass.</summary>
        public Vector3 worldCenterOfMass;

        /// <summary>
        /// A mass of 0 or below fails, and so does infinity, which the comparison alone would let
        /// through. One NaN or infinite component makes the rotation's length non-finite, so a
        /// single test covers all four; the length need not be 1.
        /// </summary>
        public override bool IsSound =>
            float.IsFinite(mass) && mass > 0 && LevelLimits.IsPlace(position) && float.IsFinite(rotation.Length());

        /// <summary>
        /// Reads the motion together with the settings, so all values belong to the same moment of
        /// the save.
        /// </summary>
        public override void Capture(Body3D body)
        {
            (mass, drag, angularDrag, useGravity) = (body.Mass, body.Drag, body.AngularDrag, body.UseGravity);
            (isKinematic, detectCollisions, freezeRotation) =
                (body.IsKinematic, body.DetectCollisions, body.FreezeRotation);
            (constraints, interpolation, collisionDetectionMode) =
                (body.Constraints, body.Interpolation, body.CollisionDetectionMode);
            (centerOfMass, inertiaTensor, maxAngularVelocity) =
                (body.CenterOfMass, body.InertiaTensor, body.MaxAngularVelocity);
            (sleepThreshold, solverIterations) = (body.SleepThreshold, body.SolverIterations);
            (position, rotation, worldCenterOfMass) = (body.Position, body.Rotation, body.WorldCenterOfMass);
            (velocity, angularVelocity) = (body.Velocity, body.AngularVelocity);
        }

        /// <summary>The settings and the place.</summary>
        public override void Configure(Body3D body)
        {
            (body.Mass, body.Drag, body.AngularDrag, body.UseGravity) = (mass, drag, angularDrag, useGravity);
            (body.IsKinematic, body.DetectCollisions, body.FreezeRotation) =
                (isKinematic, detectCollisions, freezeRotation);
            (body.Constraints, body.Interpolation, body.CollisionDetectionMode) =
                (constraints, interpolation, collisionDetectionMode);
            (body.CenterOfMass, body.InertiaTensor, body.MaxAngularVelocity) =
                (centerOfMass, inertiaTensor, maxAngularVelocity);
            (body.SleepThreshold, body.SolverIterations) = (sleepThreshold, solverIterations);
            (body.Position, body.Rotation) = (position, rotation);
        }

        /// <summary>
        /// Kept apart from Configure so that Deserialize can put it off; a caller that uses
        /// Configure alone restores a body without its saved motion.
        /// </summary>
        public void ConfigureMotion(Body3D body) => (body.Velocity, body.AngularVelocity) = (velocity, angularVelocity);
    }
}
