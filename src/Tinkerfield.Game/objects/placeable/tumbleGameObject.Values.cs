/*
 * Reads and changes the numbers that describe a placed object. Mass and drags go through Bodied,
 * which picks this member if it has a body and otherwise its base. Position, angle and stored
 * velocities belong to the base, while hit points and gravity are written to every member. The
 * Change methods find the right member themselves, so they can be called on a part.
 */
namespace Tinkerfield.Game.Objects;

// The numeric settings. Drags, gravity and velocities are only stored here; they reach the body when play starts.
public partial class tumbleGameObject
{
    private const float MassWithoutBody = 10;

    public float Mass
    {
        // With no body on this member or its base, the getter reports 10 and the setter does
        // nothing.
        get => Bodied()?.Get<Body>()?.Mass ?? MassWithoutBody;
        set => Bodied()?.Get<Body>()?.Mass = value;
    }

    public Vector2 WorldPosition => GetBase().Transform.Position;

    public float Rotation => GetBase().Transform.Angle;

    public float LinearDrag
    {
        // Reads as 0 when there is no body to stand for the object, and a value set then is
        // dropped.
        get => Bodied()?.storedLinearDrag ?? 0;
        set => Bodied()?.storedLinearDrag = value;
    }

    public float AngularDrag
    {
        get => Bodied()?.storedAngularDrag ?? 0;
        set => Bodied()?.storedAngularDrag = value;
    }

    /// <summary>The object's size against its template's. A mirrored object stays mirrored.</summary>
    public float SimpleObjectScale
    {
        get => MathF.Abs(Transform.LocalScale.X);
        set
        {
            // The comparison ignores the mirror sign. With an X scale of -1, setting 2 gives (-2,
            // 2, 1); setting 2 again changes nothing.
            if (value != SimpleObjectScale)
                Transform.LocalScale3 = new Vector3(MathF.CopySign(value, Transform.LocalScale.X), value, 1);
        }
    }

    /// <summary>
    /// Sets the full and the current value together, so damage taken so far is forgotten and a
    /// health bar reads full.
    /// </summary>
    public virtual void ChangeCurHitPoints(float newVal) =>
        ForEachMember(member => member.curHitPoints = member.hitPoints = newVal);

    public virtual void ChangeMass(float newVal) => GetParent().Mass = newVal;

    public virtual void ChangeGravityScale(float newVal) => ForEachMember(member => member.storedGravityScale = newVal);

    public virtual void ChangeLinearDrag(float newVal) => GetParent().LinearDrag = newVal;

    public virtual void ChangeWorldPosition(Vector2 newWorldPos) => GetBase().Transform.Position3 = newWorldPos.WithZ();

    public virtual void ChangeRotation(float newRotation) => GetBase().Transform.Angle = newRotation;

    public virtual void ChangeAngularDrag(float newVal) => GetParent().AngularDrag = newVal;

    /// <summary>
    /// Index 0 is X and 1 is Y; the other component keeps its value.
    /// </summary>
    public virtual void ChangeLinearVelocity(float newVal, bool isXAxis) =>
        GetBase().storedLinearVelocity[isXAxis ? 0 : 1] = newVal;

    public virtual void ChangeRotationalVelocity(float newVal) => GetBase().storedAngluarVelocity = newVal;

    /// <summary>The member whose body stands for this object: itself or its base.</summary>
    private tumbleGameObject? Bodied() =>
        Has<Body>() ? this : baseObject.Exists() && baseObject.Has<Body>() ? baseObject : null;
}
