namespace Tinkerfield.Engine.Physics;

/// <summary>A spring between two anchors.</summary>
public sealed partial class SpringJoint : SpanningJoint
{
    /// <summary>1 just stops the swinging.</summary>
    public float DampingRatio { get; set => Edit(ref field, value); }

    /// <summary>Hertz; 0 is as stiff as it gets.</summary>
    public float Frequency { get; set => Edit(ref field, value); } = 1;
}
