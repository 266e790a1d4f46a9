/*
 * Stores an edge collider as the shared collider settings plus its points, which are checked as an
 * outline before they are accepted.
 */
namespace Tinkerfield.Game.Serialisation;

/// <summary>Stores an edge collider.</summary>
[ComponentSerializerFor(typeof(EdgeCollider))]
public sealed class SerializeEdgeCollider2D()
    : LateRecordSerializer<EdgeCollider, SerializeEdgeCollider2D.StoredInformation>("edge collider")
{
    /// <summary>What a level holds of it.</summary>
    public sealed class StoredInformation : ColliderRecord<EdgeCollider>
    {
        /// <summary>
        /// Priority 20 puts the points between offset (11) and sharedMaterial (21). A new record
        /// starts with an empty array, not null.
        /// </summary>
        [SerializationPriority(BeforeMaterial)] public Vector2[] points = [];

        public override bool IsSound => LevelLimits.IsOutline(points);

        public override void Capture(EdgeCollider collider)
        {
            base.Capture(collider);
            points = collider.Points;
        }

        public override void Configure(EdgeCollider collider)
        {
            base.Configure(collider);
            collider.Points = points;
        }
    }
}
