namespace Tinkerfield.Game.Build;

/// <summary>Holds its object at one angle in the world, however its parent turns.</summary>
[Authored]
public class FixedRotation : Behaviour
{
    private float rotation;

    public bool FixedRotationOn { get; set; }

    /// <summary>The angle to start at; none holds the angle that the object is created with.</summary>
    [DoNotSerialize] public float? FixedZRotation { get; set; }

    public Quaternion WorldRotation
    {
        get => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(rotation));
        set => rotation = Vector2.Transform(Vector2.UnitX, value).AngleDegrees();
    }

    /// <summary>Degrees. Reading gives the held angle if it has a fixed one, else the object's present angle.</summary>
    public float WorldZRotation
    {
        get => FixedZRotation.HasValue ? rotation : Transform.Angle;
        set => rotation = value;
    }

    protected override void OnCreated() => rotation = FixedZRotation ?? Transform.Angle;

    protected override void OnLateFrame()
    {
        if (FixedRotationOn)
            Transform.Angle = rotation;
    }
}
