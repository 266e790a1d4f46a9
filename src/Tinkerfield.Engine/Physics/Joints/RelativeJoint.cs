namespace Tinkerfield.Engine.Physics;

/// <summary>Drives the connected body towards a pose relative to its owner, with limited strength.</summary>
public sealed partial class RelativeJoint : Joint
{
    [Authored]
    private Vector2 linearOffset;

    [Authored]
    private float angularOffset;

    /// <summary>Where the connected body belongs, in the owner's axes.</summary>
    public Vector2 LinearOffset
    {
        get => Current(ref linearOffset, AutoConfigureOffset);
        set => Edit(ref linearOffset, value);
    }

    /// <summary>Degrees: the connected body's angle minus the owner's.</summary>
    public float AngularOffset
    {
        get => Current(ref angularOffset, AutoConfigureOffset);
        set => Edit(ref angularOffset, value);
    }

    /// <summary>Takes the offsets from where the bodies are, through later moves by hand.</summary>
    public bool AutoConfigureOffset { get; set => Edit(ref field, value, Changes.Shape); } = true;

    /// <summary>The share of the error, 0 to 1, that it tries to undo in each sub-step.</summary>
    public float CorrectionScale { get; set => Edit(ref field, value); } = 0.3f;

    public float MaxForce { get; set => Edit(ref field, value); } = 10_000;

    public float MaxTorque { get; set => Edit(ref field, value); } = 10_000;

    private protected override void Configure(bool takesPose)
    {
        if (AutoConfigureOffset)
            (linearOffset, angularOffset) = (RelativePose.Position, RelativePose.Angle.ToDegrees());
    }
}
