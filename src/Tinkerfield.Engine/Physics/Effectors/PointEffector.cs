namespace Tinkerfield.Engine.Physics;

/// <summary>Pushes everything in its area away from a point, or with a negative force pulls it in.</summary>
public sealed class PointEffector : FieldEffector
{
    /// <summary>Keeps the force finite at the point itself.</summary>
    private const float LeastDistance = 0.1f;

    public float ForceMagnitude { get; set; }

    public float ForceVariation { get; set; }

    /// <summary>Multiplies the distance before the force falls with it.</summary>
    public float DistanceScale { get; set; } = 1;

    public EffectorForceMode ForceMode { get; set; }

    public EffectorSelection ForceSource { get; set; } = EffectorSelection.Collider;

    public EffectorSelection ForceTarget { get; set; }

    private protected override float Push(Collider area, Collider target, Body body)
    {
        var source = ForceSource == EffectorSelection.Rigidbody
            ? area.Rig!.Body.OrNone()?.WorldCenterOfMass ?? Transform.Position
            : CentreOf(area);
        var point = ForceTarget == EffectorSelection.Rigidbody ? body.WorldCenterOfMass : CentreOf(target);
        var distance = Math.Max(Vector2.Distance(source, point) * DistanceScale, LeastDistance);
        var falloff = ForceMode switch
        {
            EffectorForceMode.InverseLinear => distance,
            EffectorForceMode.InverseSquared => distance * distance,
            _ => 1,
        };
        body.AddForce((point - source).Normalized() * Vary(ForceMagnitude, ForceVariation) / falloff, point);
        return 1;
    }
}
