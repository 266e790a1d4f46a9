namespace Tinkerfield.Game.Vehicles;

/// <summary>Turns a body back toward upright, the harder the further it leans.</summary>
[SerializeAll]
public class component_stabiliser : component_base
{
    /// <summary>At this lean the torque in each frame equals the correction speed.</summary>
    private const float ReferenceLean = 100;

    private tumbleGameObject? parent;
    private tumbleGameObject? baseObject;
#pragma warning disable IDE0052 // Kept for the file format alone.
    private Vector2 lookDirection;
#pragma warning restore IDE0052
    private float rotationCorrectionSpeed;
    private float maxAngle;
    private float deltaAngle;
    private Body? baseRB;

    public float RotationCorrectionSpeed { set => rotationCorrectionSpeed = value; }

    /// <summary>Degrees of lean, clockwise.</summary>
    public float Angle => -deltaAngle;

    public void Initialise(
        tumbleGameObject parent, tumbleGameObject baseObject, Vector2 lookDirection, float rotationCorrectionSpeed,
        float maxAngle)
    {
        (this.parent, this.baseObject, this.lookDirection) = (parent, baseObject, lookDirection);
        (this.rotationCorrectionSpeed, this.maxAngle) = (rotationCorrectionSpeed, maxAngle);
        baseRB = baseObject.Get<Body>();
        initalised = true;
    }

    protected override void OnFrame()
    {
        if (GameVariables.buildMode || parent.IsNone() || baseObject.IsNone())
            return;

        deltaAngle = Maths.DeltaAngle(0, baseObject.Transform.Angle);
        var correction = -rotationCorrectionSpeed * deltaAngle / ReferenceLean;

        // Within the dead zone an unmirrored vehicle is tipped outward, so that it sways.
        var sways = Math.Abs(deltaAngle) <= maxAngle && !parent.isXFlippedObject;
        baseRB.OrNone()?.AddTorque(sways ? -correction : correction);
    }
}
