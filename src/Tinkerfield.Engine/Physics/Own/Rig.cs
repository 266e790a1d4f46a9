using System.Runtime.CompilerServices;
using Tinkerfield.Engine.Physics.Dynamics;

namespace Tinkerfield.Engine.Physics;

/// <summary>
/// A body in the solver, tied to a transform, with the colliders and joints on it. A collider without a
/// <see cref="Physics.Body"/> has a static one to itself.
/// </summary>
internal sealed class Rig
{
    private readonly Simulation simulation;

    /// <summary>The transform's pose when it and the solver last agreed.</summary>
    private (Vector2 Position, float Angle) agreed;

    public Rig(Simulation simulation, Transform transform, Body? body)
    {
        this.simulation = simulation;
        Transform = transform;
        (Body, HasBody) = (body, body.Exists());
        agreed = (transform.Position, transform.Angle);
        Solver = simulation.World.CreateBody(RigidKind.Static, agreed.Position,
            Maths.DeltaAngle(0, agreed.Angle).ToRadians());
        Solver.Tag = this;
        Frame = ReadFrame();
    }

    public Transform Transform { get; }

    public Body? Body { get; }

    public bool HasBody { get; }

    public SolverBody Solver { get; }

    public List<Collider> Colliders { get; } = [];

    /// <summary>From the body's unscaled space to the world.</summary>
    public Matrix3x2 Frame { get; private set; }

    public bool IsAwake => Solver.IsAwake;

    /// <summary>The number of the solver's shapes on the body.</summary>
    public int ShapeCount => Solver.Shapes.Count;

    [MethodImpl(HotCode.AtOnce)]
    public Matrix3x2 ReadFrame()
    {
        var (position, rotation) = Solver.Pose;
        return new(rotation.Cos, rotation.Sin, -rotation.Sin, rotation.Cos, position.X, position.Y);
    }

    /// <summary>Whether the transform has been moved by something other than the solver.</summary>
    public bool IsOutOfPlace => agreed != (Transform.Position, Transform.Angle);

    public void FollowTransform()
    {
        agreed = (Transform.Position, Transform.Angle);

        // The solver's angle counts whole turns, and joints rely on that.
        Solver.SetPose(agreed.Position,
            Solver.Angle + Maths.DeltaAngle(Solver.Angle.ToDegrees(), agreed.Angle).ToRadians());
        Wake();
        NoteMove(isTravel: false);
    }

    /// <summary>The body's own components are the ones that moved it, and are not told.</summary>
    public void WriteTransform()
    {
        Transform.TakeSimulatedPose(Solver.Position, Solver.Angle.ToDegrees());
        agreed = (Transform.Position, Transform.Angle);
    }

    /// <summary>
    /// <see cref="WriteTransform"/> on the worker that ends the body's step, where the transform can take it there;
    /// false, having written nothing, where the main thread must.
    /// </summary>
    [MethodImpl(HotCode.AtOnce)]
    public bool TryWriteTransformAside()
    {
        // Under a body, the body's own move may carry it off again.
        if (Transform.Parent.OrNone()?.Owner.Has<Body>() == true
            || !Transform.TryTakeSimulatedPoseAside(Solver.Position, Solver.Angle.ToDegrees()))
            return false;

        agreed = (Transform.Position, Transform.Angle);
        return true;
    }

    /// <summary>
    /// Takes over the solver's pose, if it is a new one. A body that travelled there passed the places between.
    /// </summary>
    public bool NoteMove(bool isTravel)
    {
        if (!TakeFrame(isTravel))
            return false;

        AnnounceMove();
        return true;
    }

    /// <summary>
    /// Runs on any thread, and writes only the body's own: the first half of <see cref="NoteMove"/>, which
    /// <see cref="AnnounceMove"/> ends.
    /// </summary>
    [MethodImpl(HotCode.AtOnce)]
    public bool TakeFrame(bool isTravel)
    {
        var (before, now) = (Frame, ReadFrame());
        if (before == now)
            return false;

        Frame = now;
        foreach (var collider in Colliders)
            collider.TakeReach(isTravel);

        return true;
    }

    public void AnnounceMove()
    {
        foreach (var collider in Colliders)
            collider.AnnounceMove();
    }

    /// <summary>Units and degrees a second.</summary>
    public void SetMotion(Vector2 velocity, float angularVelocity)
    {
        if (Solver.Kind == RigidKind.Static)
            return;

        (Solver.LinearVelocity, Solver.AngularVelocity) = (velocity, angularVelocity.ToRadians());
    }

    /// <summary>Wakes the body and whatever it touches or is joined to.</summary>
    public void Wake()
    {
        WakeBody(Solver);
        var contacts = Solver.Contacts;
        for (var i = 0; i < contacts.Count; i++)
            WakeBody(contacts[i].Other(Solver));

        var joints = Solver.Joints;
        for (var i = 0; i < joints.Count; i++)
            WakeBody(Other(joints[i]));
    }

    /// <summary>Whether a joint keeps the two bodies from touching.</summary>
    public bool IsJoinedTo(Rig other)
    {
        var joints = Solver.Joints;
        for (var i = 0; i < joints.Count; i++)
        {
            if (Other(joints[i]) == other.Solver && !joints[i].CollideConnected)
                return true;
        }

        return false;
    }

    public void Dissolve()
    {
        while (Colliders is [.., var collider])
            collider.Detach();

        simulation.World.Remove(Solver);
        simulation.SomeHaveLeft = true;
    }

    /// <summary>Static bodies never sleep, nor need waking.</summary>
    private static void WakeBody(SolverBody body)
    {
        if (body.Kind != RigidKind.Static)
            body.IsAwake = true;
    }

    private SolverBody Other(SolverJoint joint) => joint.BodyA == Solver ? joint.BodyB : joint.BodyA;
}
