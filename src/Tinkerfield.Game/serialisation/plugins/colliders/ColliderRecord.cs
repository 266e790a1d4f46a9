/*
 * Holds the settings common to colliders and fixes where each kind's own fields fall in the stored
 * order. A derived record calls the base Capture and Configure, then handles its shape.
 */
namespace Tinkerfield.Game.Serialisation;

/// <summary>What the records of all colliders hold. Each kind fits its own fields in between, by priority.</summary>
public abstract class ColliderRecord<T> : ComponentRecord<T> where T : Collider
{
    /// <summary>
    /// Shared fields sit one above a slot: a field at BeforeOffset (10) lands after the switches
    /// (0) and before offset (11). Changing a number can change the file format.
    /// </summary>
    protected const int First = 0, BeforeOffset = 10, BeforeMaterial = 20, BeforeDensity = 30;

    [SerializationPriority(First)] public bool hasRigidbody;
    [SerializationPriority(First)] public bool enabled;
    [SerializationPriority(First)] public bool isTrigger;
    [SerializationPriority(First)] public bool usedByEffector;
    [SerializationPriority(BeforeOffset + 1)] public Vector2 offset;
    [SerializationPriority(BeforeMaterial + 1)] public SurfaceMaterial? sharedMaterial;
    [SerializationPriority(BeforeDensity + 1)] public float density;

    public override void Capture(T collider)
    {
        hasRigidbody = collider.Has<Body>();
        (enabled, isTrigger, usedByEffector) = (collider.Enabled, collider.IsTrigger, collider.UsedByEffector);
        (offset, sharedMaterial, density) = (collider.Offset, collider.Material, collider.Density);
    }

    /// <summary>
    /// Density is applied only if the collider had a body when saved and now has one that works out
    /// its own mass. Otherwise the collider keeps the density it has.
    /// </summary>
    public override void Configure(T collider)
    {
        (collider.Enabled, collider.IsTrigger, collider.UsedByEffector) = (enabled, isTrigger, usedByEffector);
        (collider.Offset, collider.Material) = (offset, sharedMaterial);
        if (hasRigidbody && collider.Get<Body>() is { UseAutoMass: true })
            collider.Density = density;
    }
}
