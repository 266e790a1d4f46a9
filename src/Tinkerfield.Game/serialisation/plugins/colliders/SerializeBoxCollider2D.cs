/*
 * Stores a box collider as the shared collider settings plus its size, applied once the level's
 * objects exist.
 */
namespace Tinkerfield.Game.Serialisation;

/// <summary>Stores a box collider.</summary>
[ComponentSerializerFor(typeof(BoxCollider))]
public sealed class SerializeBoxCollider2D()
    : LateRecordSerializer<BoxCollider, SerializeBoxCollider2D.StoredInformation>("box collider")
{
    /// <summary>What a level holds of it.</summary>
    public sealed class StoredInformation : ColliderRecord<BoxCollider>
    {
        /// <summary>
        /// Priority 10 puts it between usedByEffector (0) and offset (11) in the stored order.
        /// </summary>
        [SerializationPriority(BeforeOffset)] public Vector2 size;

        public override void Capture(BoxCollider collider)
        {
            base.Capture(collider);
            size = collider.Size;
        }

        /// <summary>
        /// The shared settings, Enabled among them, are restored before the size.
        /// </summary>
        public override void Configure(BoxCollider collider)
        {
            base.Configure(collider);
            collider.Size = size;
        }
    }
}
