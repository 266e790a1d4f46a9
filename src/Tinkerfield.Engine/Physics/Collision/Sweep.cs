using System.Runtime.CompilerServices;

namespace Tinkerfield.Engine.Physics.Collision;

/// <summary>
/// How a body moved over a step, for finding when it first touched something: its centre of mass went in a straight
/// line from <see cref="From"/> to <see cref="To"/> while its angle went from <see cref="AngleFrom"/> to
/// <see cref="AngleTo"/> (radians).
/// </summary>
internal readonly record struct Sweep(Vector2 LocalCentre, Vector2 From, Vector2 To, float AngleFrom, float AngleTo)
{
    /// <summary>The body's pose (of its origin) at a share of the step, 0 to 1.</summary>
    [MethodImpl(HotCode.AtOnce)]
    public RigidPose At(float t)
    {
        var rotation = Rotation.FromAngle(AngleFrom + (AngleTo - AngleFrom) * t);
        return new RigidPose(Vector2.Lerp(From, To, t) - rotation.Apply(LocalCentre), rotation);
    }
}
