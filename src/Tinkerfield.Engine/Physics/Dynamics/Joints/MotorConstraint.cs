namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>Drives B towards a pose relative to A, with limited force and torque.</summary>
internal sealed class MotorConstraint(RigidBody a, RigidBody b) : JointConstraint(a, b, Vector2.Zero, Vector2.Zero)
{
    /// <summary>Where B's origin belongs, in A's own space.</summary>
    public Vector2 LinearOffset { get; set; }

    /// <summary>Radians: B's angle minus A's that it drives towards.</summary>
    public float AngularOffset { get; set; }

    public float MaxForce { get; set; }

    public float MaxTorque { get; set; }

    /// <summary>The share of the error, 0 to 1, that it tries to undo in each step.</summary>
    public float CorrectionFactor { get; set; } = 0.3f;

    internal override void Prepare(StepContext context) => throw new NotImplementedException();

    internal override void WarmStart(StepContext context) => throw new NotImplementedException();

    internal override void Solve(StepContext context, bool useBias) => throw new NotImplementedException();

    internal override void Finish(StepContext context) => throw new NotImplementedException();
}
