namespace Tinkerfield.Engine.Physics;

/// <summary>Brakes the motion of two bodies against each other.</summary>
public sealed partial class FrictionJoint : AnchoredJoint
{
    public float MaxForce { get; set => Edit(ref field, value); } = 1;

    public float MaxTorque { get; set => Edit(ref field, value); } = 1;
}
