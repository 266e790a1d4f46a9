namespace Tinkerfield.Engine.Physics;

/// <summary>A joint that can drive the connected body against its owner.</summary>
public abstract class MotorisedJoint : AnchoredJoint
{
    private protected MotorisedJoint() { }

    public bool UseMotor { get; set => Edit(ref field, value); }

    /// <summary>
    /// The speed is the connected body's minus the owner's, so a positive one turns the owner clockwise.
    /// </summary>
    public JointMotor Motor { get; set => Edit(ref field, value); } = JointMotor.Default;
}
