namespace Tinkerfield.Engine.Physics;

// A force or torque acts for the whole of the next step, an impulse at once. Only a dynamic body takes either.
public sealed partial class Body
{
    private Vector2 force;
    private float torque;
    private (float Linear, float Angular) fieldDrag;

    private bool TakesForces => Kind == BodyKind.Dynamic && TakesPart;

    public void AddForce(Vector2 force) => Accumulate(force, 0);

    /// <summary>A force at a world point.</summary>
    public void AddForce(Vector2 force, Vector2 point) => Accumulate(force, (point - WorldCenterOfMass).Cross(force));

    /// <summary>A force in the body's own axes.</summary>
    public void AddRelativeForce(Vector2 force) => AddForce(force.Rotated(Rotation));

    /// <summary>Anticlockwise.</summary>
    public void AddTorque(float torque) => Accumulate(Vector2.Zero, torque);

    public void AddImpulse(Vector2 impulse) => Strike(impulse, 0);

    /// <summary>An impulse at a world point.</summary>
    public void AddImpulse(Vector2 impulse, Vector2 point) =>
        Strike(impulse, (point - WorldCenterOfMass).Cross(impulse));

    /// <summary>An impulse in the body's own axes.</summary>
    public void AddRelativeImpulse(Vector2 impulse) => AddImpulse(impulse.Rotated(Rotation));

    public void AddAngularImpulse(float impulse) => Strike(Vector2.Zero, impulse);

    /// <summary>Adds to the body's drags for the next step.</summary>
    internal void AddDrag(float linear, float angular)
    {
        fieldDrag = (fieldDrag.Linear + linear, fieldDrag.Angular + angular);
        simulation?.Stir();
    }

    private void Accumulate(Vector2 linear, float angular)
    {
        MainThread.Check("A physics edit");
        if (!TakesForces || !IsSound(linear, angular))
            return;

        (force, torque) = (force + linear, torque + angular);
        simulation!.Stir();
    }

    private void Strike(Vector2 linear, float angular)
    {
        if (TakesForces)
            SetMotion(velocity + linear / Mass, angularVelocity + (angular == 0 ? 0 : (angular / Inertia).ToDegrees()));
    }
}
