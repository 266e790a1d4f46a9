/*
 * Stores a circle collider as the shared collider settings plus its radius, applied once the
 * level's objects exist.
 */
namespace Tinkerfield.Game.Serialisation;

/// <summary>Stores a circle collider.</summary>
[ComponentSerializerFor(typeof(CircleCollider))]
public sealed class SerializeCircleCollider2D()
    : LateRecordSerializer<CircleCollider, SerializeCircleCollider2D.StoredInformation>("circle collider")
{
    /// <summary>What a level holds of it.</summary>
    public sealed class StoredInformation : ColliderRecord<CircleCollider>
    {
        /// <summary>
        /// Priority 30 puts it between sharedMaterial (21) and density (31), later than the box
        /// collider's size stands in its record.
        /// </summary>
        [SerializationPriority(BeforeDensity)] public float radius;

        public override void Capture(CircleCollider collider)
        {
            base.Capture(collider);
            radius = collider.Radius;
        }

        public override void Configure(CircleCollider collider)
        {
            base.Configure(collider);
            collider.Radius = radius;
        }
    }
}
