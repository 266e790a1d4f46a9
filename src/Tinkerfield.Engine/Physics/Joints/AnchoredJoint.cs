namespace Tinkerfield.Engine.Physics;

/// <summary>A joint between a point on its object and a point on the connected body.</summary>
public abstract class AnchoredJoint : Joint
{
    [Authored]
    private Vector2 connectedAnchor;

    private protected AnchoredJoint() { }

    /// <summary>In the object's own space.</summary>
    public Vector2 Anchor { get; set => Edit(ref field, value, Changes.Shape); }

    /// <summary>In the connected body's space, or in the world when there is none.</summary>
    public Vector2 ConnectedAnchor
    {
        get => Current(ref connectedAnchor, AutoConfigureConnectedAnchor);
        set => Edit(ref connectedAnchor, value, Changes.Shape);
    }

    /// <summary>Keeps the connected anchor where the anchor is, through later edits and moves by hand.</summary>
    public bool AutoConfigureConnectedAnchor { get; set => Edit(ref field, value, Changes.Shape); } = true;

    /// <summary>The anchors in the frames of the solver's bodies.</summary>
    private protected Vector2 AnchorA { get; private set; }

    private protected Vector2 AnchorB { get; private set; }

    /// <summary>In the world, from the anchor to the connected anchor.</summary>
    private protected Vector2 Span => FromB(AnchorB) - FromA(AnchorA);

    private protected override void Configure(bool takesPose)
    {
        var connected = ConnectedBody.OrNone()?.Transform;
        var anchor = Transform.ToWorld(Finite(Anchor));
        if (AutoConfigureConnectedAnchor)
            connectedAnchor = connected.OrNone()?.ToLocal(anchor) ?? anchor;

        var farAnchor = connected.OrNone()?.ToWorld(Finite(connectedAnchor)) ?? Finite(connectedAnchor);
        (AnchorA, AnchorB) = (OnA(anchor), OnB(farAnchor));

        static Vector2 Finite(Vector2 point) => point.IsFinite() ? point : Vector2.Zero;
    }

    /// <summary>The world direction of an axis given in degrees from the object's right.</summary>
    private protected Vector2 WorldAxis(float degrees) =>
        Maths.Direction(Transform.Angle + (float.IsFinite(degrees) ? degrees : 0));
}
