using System.Runtime.CompilerServices;
using Tinkerfield.Engine.Physics.Collision;

namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>
/// A contact as the solver sees it during one step: anchors fixed to each body, masses worked out once.
/// </summary>
internal struct ContactConstraint
{
    public RigidContact Contact;
    public int IndexA;
    public int IndexB;
    public Vector2 Normal;
    public float Friction;
    public float Restitution;
    public float TangentSpeed;

    /// <summary>The most turning impulse that rolling may meet for each unit of push; 0 when nothing rolls.</summary>
    public float RollingResistance;

    public float RollingImpulse;

    /// <summary>
    /// The radius of each shape's rounding where it touches, in a step whose rounded surfaces follow their centres,
    /// and 0 in any other: the surface there turns about a centre that lies along the normal, so that as the body
    /// turns the touching surface stays where it was, where a point fixed to the body would turn away from the other
    /// shape.
    /// </summary>
    public float RoundA;

    public float RoundB;

    public float RollingMass;
    public Softness Softness;
    public int PointCount;

    /// <summary>
    /// Whether a point approached faster than <see cref="ContactSolver.BounceThreshold"/> as the step began.
    /// </summary>
    public bool Struck;

    /// <summary>Whether a point overlapped by more than <see cref="ContactSolver.DeepOverlap"/> at the start.</summary>
    public bool Deep;

    public ContactConstraintPoints Points;

    [InlineArray(Manifold.MaxPoints)]
    public struct ContactConstraintPoints
    {
        private ContactConstraintPoint first;
    }
}

internal struct ContactConstraintPoint
{
    /// <summary>From each body's centre of mass to the point, as the step began.</summary>
    public Vector2 AnchorA;

    public Vector2 AnchorB;

    /// <summary>The separation less what the anchors give at the start, so that moves can be added to it.</summary>
    public float BaseSeparation;

    public float NormalImpulse;
    public float TangentImpulse;
    public float MaxNormalImpulse;
    public float NormalMass;
    public float TangentMass;

    /// <summary>Along the normal, as the step began; negative when approaching.</summary>
    public float RelativeVelocity;
}
