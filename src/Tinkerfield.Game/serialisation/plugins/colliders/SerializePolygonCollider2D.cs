/*
 * Stores a polygon collider as the shared collider settings plus its paths and their number,
 * applied once the level's objects exist.
 */
namespace Tinkerfield.Game.Serialisation;

/// <summary>Stores a polygon collider with all its paths.</summary>
[ComponentSerializerFor(typeof(PolygonCollider))]
public sealed class SerializePolygonCollider2D()
    : LateRecordSerializer<PolygonCollider, SerializePolygonCollider2D.StoredInformation>("polygon collder")
{
    /// <summary>What a level holds of it.</summary>
    public sealed class StoredInformation : ColliderRecord<PolygonCollider>
    {
        [SerializationPriority(BeforeMaterial)] public Vector2[][] paths = [];
        public int pathCount;

        /// <summary>
        /// Configure indexes paths up to pathCount, so the two must agree: a count of 3 with two
        /// paths would fail at paths[2]. The points of all paths are then judged together as one
        /// outline.
        /// </summary>
        public override bool IsSound =>
            pathCount == paths.Length && LevelLimits.IsOutline([.. paths.SelectMany(path => path)]);

        public override void Capture(PolygonCollider collider)
        {
            base.Capture(collider);
            pathCount = collider.PathCount;
            paths = [.. Enumerable.Range(0, pathCount).Select(collider.GetPath)];
        }

        public override void Configure(PolygonCollider collider)
        {
            base.Configure(collider);
            // The count is set first, then each path goes to its own index.
            collider.PathCount = pathCount;
            for (var i = 0; i < pathCount; i++)
                collider.SetPath(i, paths[i]);
        }
    }
}
