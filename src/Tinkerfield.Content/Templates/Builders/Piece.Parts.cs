namespace Tinkerfield.Content.Templates;

// Parts and other children. They are placed in the whole object's frame, wherever they hang in its tree.
public sealed partial class Piece<T>
{
    /// <summary>Adds a plain part.</summary>
    public Piece<tumbleChildObject> Part(string name, (float X, float Y) at = default, float angle = 0) =>
        Part<tumbleChildObject>(name, at, angle);

    /// <summary>
    /// Adds a part that hangs on this piece. A root without a body takes one part, the object's base, on which all
    /// others hang: dragging and rotating move the base alone.
    /// </summary>
    public Piece<TPart> Part<TPart>(string name, (float X, float Y) at = default, float angle = 0)
        where TPart : tumbleGameObject, new()
    {
        var isBase = Object.isParent && !Owner.Has<Body>();
        blueprint.Check(
            !isBase || blueprint.Parts.Count == 0, $"{name} must hang on the base part, or be a loose part");
        blueprint.Check(
            !isBase || (at == default && angle == 0), $"its base, {name}, must lie at the origin, unturned");
        return LoosePart<TPart>(name, at, angle);
    }

    /// <summary>Adds a part that need not follow the base, such as the far end of a rope.</summary>
    public Piece<TPart> LoosePart<TPart>(string name, (float X, float Y) at, float angle = 0)
        where TPart : tumbleGameObject, new() =>
        new(blueprint, Placed(name, at, angle));

    /// <summary>Takes on a part that a figure maker has built.</summary>
    public Piece<TPart> Adopt<TPart>(TPart part) where TPart : tumbleGameObject, new() => new(blueprint, part.Owner);

    /// <summary>Adds a child that is not a part: a muzzle, a flame, a connector. Levels keep its components.</summary>
    public SceneObject Child(string name, (float X, float Y) at = default, float angle = 0)
    {
        var child = Placed(name, at, angle);
        blueprint.Identify(child);
        return child;
    }

    /// <summary>
    /// Hinges this part, at its origin, to the piece it hangs on. Limits are degrees clockwise from this pose.
    /// </summary>
    public Piece<T> Hinged(float lower, float upper)
    {
        (Object.lowerAngle, Object.upperAngle) = Side.Limits(lower, upper);
        return AddHinge();
    }

    /// <summary>Hinges this part so that it can turn all the way round.</summary>
    public Piece<T> HingedFreely() => Set(part => part.noJointLimit = true).AddHinge();

    /// <summary>Joins this part, at its origin, to the piece it hangs on with a joint of any kind.</summary>
    public Piece<T> Joined<TJoint>(Action<TJoint>? configure = null) where TJoint : AnchoredJoint, new()
    {
        var neighbour = Owner.Parent.OrNone()?.Get<Body>();
        blueprint.Check(
            neighbour.Exists() && Owner.Has<Body>(), $"{Owner.Name} and its neighbour need colliders before a joint");
        return With<TJoint>(joint =>
        {
            (joint.ConnectedBody, joint.AutoConfigureConnectedAnchor) = (neighbour, false);
            joint.ConnectedAnchor = Owner.Transform.LocalPosition;
            configure?.Invoke(joint);
        });
    }

    private Piece<T> AddHinge() => Joined<HingeJoint>(hinge =>
    {
        hinge.ReferenceAngle = Maths.DeltaAngle(Owner.Transform.LocalAngle, 0);
        (hinge.UseLimits, hinge.Limits) = (!Object.noJointLimit, new JointLimits(Object.lowerAngle, Object.upperAngle));
        (Object.isHingeObject, Object.referenceJoint) = (true, hinge);
    });

    private SceneObject Placed(string name, (float X, float Y) at, float angle)
    {
        var child = Owner.AddChild(name);
        child.Transform.SetPose(Side.Point(at), angle * Side.Sign);
        return child;
    }
}
