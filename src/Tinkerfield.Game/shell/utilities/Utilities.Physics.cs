namespace Tinkerfield.Game.Shell;

public static partial class Utilities
{
    /// <summary>While the joint's motor is on, turns a body (by default the connected one) up to a speed.</summary>
    public static void UseCustomMotor(WheelJoint wheelJoint, float maxSpeed, float torque, Body? rigidBody = null)
    {
        if (wheelJoint.UseMotor)
            AddTorqueBelowSpeed(rigidBody.OrNone() ?? wheelJoint.ConnectedBody, maxSpeed, -torque);
    }

    /// <inheritdoc cref="UseCustomMotor(WheelJoint, float, float, Body)"/>
    public static void UseCustomMotor(HingeJoint hingeJoint, float maxSpeed, float torque, Body? rigidBody = null)
    {
        if (hingeJoint.UseMotor)
            AddTorqueBelowSpeed(rigidBody.OrNone() ?? hingeJoint.ConnectedBody, maxSpeed, -torque);
    }

    /// <summary>Whether a hinge has all but come to rest within some degrees of either limit.</summary>
    public static bool IsAtJointLimit(HingeJoint? hingeJoint, float limitSensitivity, float velocitySensitivity)
    {
        if (hingeJoint.IsNone() || hingeJoint.Require<Body>().Velocity.Length() >= velocitySensitivity)
            return false;

        return Math.Abs(hingeJoint.JointAngle - hingeJoint.Limits.Max) < limitSensitivity
            || Math.Abs(hingeJoint.JointAngle - hingeJoint.Limits.Min) < limitSensitivity;
    }

    /// <summary>Whether a slider is at either end; logs its limit state.</summary>
    public static bool IsAtJointLimit(SliderJoint? sliderJoint)
    {
        if (sliderJoint.IsNone())
            return false;

        Log.Info($"Limit state of {sliderJoint}: {sliderJoint.LimitState}");
        return sliderJoint.LimitState is LimitState.Lower or LimitState.Upper;
    }

    /// <summary>
    /// Whether the first thing on the line to a target is the target, the source or any part of a composite object.
    /// The line starts at the firing position, or at the source when that is zero. The last argument has no effect.
    /// </summary>
    public static bool LineOfSight(
        Transform target, Transform source, Vector2 sourceFiringPos, bool checkConstructsOnly = false)
    {
        var start = sourceFiringPos.IsNear(Vector2.Zero) ? source.Position : sourceFiringPos;
        if (PhysicsWorld.Linecast(start, target.Position) is not { } hit)
            return false;

        var struck = hit.Collider.Owner;
        if (struck == target.Owner || struck == source.Owner)
            return true;

        return struck.Get<tumbleGameObject>() is { isParent: false } part
            && part.parentOfChildren.Exists()
            && part.parentOfChildren.childrenOfParent.Contains(struck);
    }

    /// <summary>Turns a body so that a direction of its own nears one in the world, harder the further off.</summary>
    public static void RotateTowardsVector(
        Transform transformToRotate, Vector2 lookDirection, Vector2 lookTowardsLocal, float maxTorque, float maxSpeed)
    {
        float overshoot = lookTowardsLocal.AngleTo(lookDirection.Rotated(transformToRotate.Angle));
        AddTorqueBelowSpeed(transformToRotate.Get<Body>(), maxSpeed, -maxTorque * overshoot / 360);
    }

    private static void AddTorqueBelowSpeed(Body? body, float maxSpeed, float torque)
    {
        if (body.Exists() && Math.Abs(body.AngularVelocity) < maxSpeed)
            body.AddTorque(torque);
    }
}
