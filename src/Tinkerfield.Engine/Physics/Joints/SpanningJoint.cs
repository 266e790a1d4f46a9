namespace Tinkerfield.Engine.Physics;

/// <summary>A joint that keeps its two anchors a distance apart.</summary>
public abstract class SpanningJoint : AnchoredJoint
{
    /// <summary>Below this, the distance counts as none and the joint has no direction of its own.</summary>
    private const float LeastDistance = 0.02f;

    [Authored]
    private float distance = 1;

    private protected SpanningJoint() => AutoConfigureConnectedAnchor = false;

    public float Distance
    {
        get => Current(ref distance, AutoConfigureDistance);
        set => Edit(ref distance, value, Changes.Shape);
    }

    /// <summary>Takes the distance from where the anchors are, through later edits and moves by hand.</summary>
    public bool AutoConfigureDistance { get; set => Edit(ref field, value, Changes.Shape); } = true;

    private protected float Length => distance.NonNegative();

    private protected bool HasLength => Length >= LeastDistance;

    private protected override void Configure(bool takesPose)
    {
        base.Configure(takesPose);
        if (AutoConfigureDistance)
            distance = Span.Length();
    }
}
