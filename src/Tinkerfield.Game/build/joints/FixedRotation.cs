namespace Tinkerfield.Game.Build;

/// <summary>Holds a scene object at one world angle, however its parent turns.</summary>
[Authored]
public sealed class FixedRotation : Behaviour
{
    private float rotation;
    private bool fixedRotationOn;
    private bool useFixedZRotation;
    private float fixedZRotation;

    public bool FixedRotationOn
    {
        get => fixedRotationOn;
        set => fixedRotationOn = value;
    }

    public float WorldRotation
    {
        get => rotation;
        set => rotation = value;
    }

    public float WorldZRotation
    {
        get => Maths.Repeat(useFixedZRotation ? rotation : Transform.Angle, 360);
        set => rotation = value;
    }

    /// <summary>Authors the angle to hold, in place of the one at creation.</summary>
    public void HoldAt(float degrees) => (useFixedZRotation, fixedZRotation) = (true, degrees);

    protected override void OnCreated() => rotation = useFixedZRotation ? fixedZRotation : Transform.Angle;

    protected override void OnLateFrame()
    {
        if (fixedRotationOn)
            Transform.Angle = rotation;
    }
}
