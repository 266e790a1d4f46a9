namespace Tinkerfield.Engine.Physics;

/// <summary>Pushes everything in its area the same way.</summary>
public sealed class AreaEffector : FieldEffector
{
    /// <summary>Degrees from the object's right, or with <see cref="UseGlobalAngle"/> from the world's.</summary>
    public float ForceAngle { get; set; }

    public bool UseGlobalAngle { get; set; }

    public float ForceMagnitude { get; set; }

    public float ForceVariation { get; set; }

    private protected override float Push(Collider area, Collider target, Body body)
    {
        var angle = UseGlobalAngle ? ForceAngle : ForceAngle + Transform.Angle;
        body.AddForce(Maths.Direction(angle) * Vary(ForceMagnitude, ForceVariation));
        return 1;
    }
}
