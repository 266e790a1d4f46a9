using System.Runtime.CompilerServices;

namespace Tinkerfield.Engine.Scene;

/// <summary>
/// Where a scene object is. Angles are degrees, anticlockwise, and read from 0 to 360. A negative scale mirrors what
/// the object carries, but not <see cref="Right"/> and <see cref="Up"/>. Depth (z) simply adds up along the tree.
/// </summary>
public sealed partial class Transform : Component
{
    private Pose local = Pose.Identity;

    internal Transform() { }

    public Transform? Parent
    {
        [MethodImpl(HotCode.AtOnce)]
        get => Owner.Parent.OrNone()?.Transform;
    }

    public Vector2 LocalPosition
    {
        get => local.Position;
        set => SetLocal(local with { Position = value });
    }

    public float LocalDepth
    {
        get => local.Depth;
        set => SetLocal(local with { Depth = value });
    }

    public Vector3 LocalPosition3
    {
        get => new(local.Position, local.Depth);
        set => SetLocal(local with { Position = value.XY(), Depth = value.Z });
    }

    public float LocalAngle
    {
        get => local.Angle;
        set => SetLocal(local with { Angle = Maths.Repeat(value, 360) });
    }

    public Vector2 LocalScale
    {
        get => local.Scale;
        set => SetLocal(local with { Scale = value });
    }

    /// <summary>Held and saved, but without effect in a flat world; 0 is a normal value.</summary>
    public float LocalScaleZ
    {
        get;
        set
        {
            MainThread.Check("Moving an object");
            field = value;
        }
    } = 1;

    public Vector3 LocalScale3
    {
        get => new(local.Scale, LocalScaleZ);
        set => (LocalScale, LocalScaleZ) = (value.XY(), value.Z);
    }

    public Vector2 Position
    {
        get => WorldPose.Position;
        set => LocalPosition = PositionInParent(value);
    }

    public float Depth
    {
        get => WorldPose.Depth;
        set => LocalDepth = value - ParentPose.Depth;
    }

    public Vector3 Position3
    {
        get => new(Position, Depth);
        set => LocalPosition3 = new(PositionInParent(value.XY()), value.Z - ParentPose.Depth);
    }

    public float Angle
    {
        get => WorldPose.Angle;
        set => LocalAngle = AngleInParent(value);
    }

    /// <summary>The scale along the object's own axes; approximate below a rotated, unevenly scaled ancestor.</summary>
    public Vector2 WorldScale => WorldPose.Scale;

    public Vector2 Right
    {
        get => Maths.Direction(Angle);
        set => Angle = value.AngleDegrees();
    }

    public Vector2 Up
    {
        get => Right.Perpendicular();
        set => Angle = value.AngleDegrees() - 90;
    }

    /// <summary>Sets the world position and angle as one move.</summary>
    public void SetPose(Vector2 position, float angle) =>
        SetLocal(local with { Position = PositionInParent(position), Angle = AngleInParent(angle) });

    /// <summary>Turns the object about a world point.</summary>
    public void RotateAround(Vector2 pivot, float degrees) =>
        SetPose(pivot + (Position - pivot).Rotated(degrees), Angle + degrees);

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, Matrix);

    /// <summary>The local point at a world point. Where a zero scale leaves none, the scale is ignored.</summary>
    public Vector2 ToLocal(Vector2 worldPoint)
    {
        // Subtracting first keeps precision far from the origin.
        var offset = worldPoint - Position;
        return Matrix3x2.Invert(Matrix, out var inverse)
            ? Vector2.TransformNormal(offset, inverse)
            : offset.Rotated(-Angle);
    }

    public override void DestroyNow() => throw new InvalidOperationException("A transform goes only with its object.");
}
