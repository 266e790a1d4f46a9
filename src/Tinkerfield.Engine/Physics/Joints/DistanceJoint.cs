namespace Tinkerfield.Engine.Physics;

/// <summary>A rigid rod between two anchors, or a rope.</summary>
public sealed partial class DistanceJoint : SpanningJoint
{
    /// <summary>Lets the anchors come closer than the distance.</summary>
    public bool MaxDistanceOnly { get; set => Edit(ref field, value, Changes.Shape); }
}
