/*
 * Copies a body's settings into a record when a level is saved and puts part of them back when it
 * is loaded. RecordSerializer drives it: Serialize calls Capture, Check asks IsSound, and
 * Deserialize calls Configure at once, without waiting for the other objects. Capture fills all
 * the fields, while Configure reads only some; the others still take up their places in the stored
 * form.
 */
namespace Tinkerfield.Game.Serialisation;

/// <summary>
/// Stores a body. A load applies six of its settings; the rest come from its template and its object.
/// </summary>
[ComponentSerializerFor(typeof(Body))]
public sealed class SerializeRigidBody2D() : RecordSerializer<Body, SerializeRigidBody2D.RigidBodyInfo>("2d rigid body")
{
    /// <summary>What a level holds of it.</summary>
    public sealed class RigidBodyInfo : ComponentRecord<Body>
    {
        public float angularDrag;
        public float angularVelocity;
        public float drag;
        public float gravityScale;
        public float inertia;
        public float mass;
        public float rotation;
        public Vector2 centerOfMass;
        public Vector2 position;
        public Vector2 velocity;
        public CollisionDetectionMode collisionDetectionMode;
        public BodyConstraints constraints;
        public bool freezeRotation;
        public bool isKinematic;
        public bool simulated;
        /// <summary>
        /// Not given back to the body. ColliderRecord looks at the body's own UseAutoMass when it
        /// decides about density.
        /// </summary>
        public bool useAutoMass;
        public BodyInterpolation interpolation;
        public SleepMode sleepMode;

        /// <summary>
        /// Position and rotation are tested together as one vector: a body at (3, 4) turned by 90
        /// is judged as (3, 4, 90).
        /// </summary>
        public override bool IsSound => LevelLimits.IsPlace(position.WithZ(rotation));

        public override void Capture(Body body)
        {
            (angularDrag, drag, gravityScale) = (body.AngularDrag, body.Drag, body.GravityScale);
            (rotation, position, constraints) = (body.Rotation, body.Position, body.Constraints);
            (angularVelocity, velocity) = (body.AngularVelocity, body.Velocity);
            (inertia, mass, centerOfMass, useAutoMass) = (body.Inertia, body.Mass, body.CenterOfMass, body.UseAutoMass);
            (freezeRotation, isKinematic, simulated) = (body.FreezeRotation, body.IsKinematic, body.Simulated);
            (collisionDetectionMode, interpolation) = (body.CollisionDetectionMode, body.Interpolation);
            sleepMode = body.SleepMode;
        }

        /// <summary>
        /// Velocities, mass and the simulation modes are left out, so the body keeps those it
        /// already has.
        /// </summary>
        public override void Configure(Body body)
        {
            (body.AngularDrag, body.Drag, body.GravityScale) = (angularDrag, drag, gravityScale);
            (body.Rotation, body.Position, body.Constraints) = (rotation, position, constraints);
        }
    }
}
