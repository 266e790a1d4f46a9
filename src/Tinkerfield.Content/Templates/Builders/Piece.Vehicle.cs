namespace Tinkerfield.Content.Templates;

// Wheels, engines and boost flames. Points are in the whole object's frame.
public sealed partial class Piece<T>
{
    /// <summary>Rolling resistance, so that a coasting vehicle comes to rest.</summary>
    private const float WheelDrag = 0.6f;

    /// <summary>A plain wheel of a wheeled vehicle.</summary>
    public Piece<object_twowheeledvehiclechildren> Wheel(string name, (float X, float Y) at, WheelKind kind) =>
        Wheel<object_twowheeledvehiclechildren>(name, at, kind);

    /// <summary>Adds a wheel on a sprung joint of this piece, which needs its collider first.</summary>
    public Piece<TPart> Wheel<TPart>(string name, (float X, float Y) at, WheelKind kind)
        where TPart : tumbleGameObject, new()
    {
        var wheel = Part<TPart>(name, at)
            .Sprite(kind.Art, kind.Order).Circle(kind.Radius).Material(Materials.Tyre).Mass(kind.Mass)
            .Drag(0, WheelDrag);
        With<WheelJoint>(joint =>
        {
            (joint.ConnectedBody, joint.AutoConfigureConnectedAnchor) = (wheel.Body, false);
            (joint.Anchor, joint.Motor) = (wheel.Owner.Transform.LocalPosition, default);
            joint.Suspension = new JointSuspension(kind.Damping, kind.Frequency, 90 + kind.Rake * Side.Sign);
        });
        return wheel;
    }
}
