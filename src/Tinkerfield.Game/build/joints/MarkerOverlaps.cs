namespace Tinkerfield.Game.Build;

/// <summary>Asks what a small round marker lies on now; build mode's overlap reports lag a step behind.</summary>
internal static class MarkerOverlaps
{
    /// <summary>The colliders under the marker, the one whose object is nearest first.</summary>
    public static IEnumerable<Collider> Overlapping(this Collider marker)
    {
        List<Collider> found = [];
        var bounds = marker.Bounds;
        PhysicsWorld.OverlapCircle(bounds.Centre, bounds.Size.X / 2, found);
        return found.Where(other => other != marker)
            .OrderBy(other => Vector2.Distance(other.Transform.Position, bounds.Centre));
    }
}
