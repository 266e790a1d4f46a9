using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Tinkerfield.Engine.Physics;

/// <summary>
/// Lets polygons touch an edge that has a radius. The library's solver honours the radius, but its test for touching
/// does not, so the test is repeated with the polygon moved that much closer.
/// </summary>
internal static class ThickEdges
{
    /// <summary>How near to the edge the polygon's centre may be brought.</summary>
    private const float Margin = 0.01f;

    /// <summary>
    /// Makes the contact a touching one, and returns true, if the polygon is within the edge's radius.
    /// </summary>
    public static bool TryTouch(SolverContact contact, ref Manifold previous)
    {
        if (contact.FixtureA.Shape is not EdgeShape { Radius: > SolverShapes.Skin } edge
            || contact.FixtureB.Shape is not PolygonShape polygon)
        {
            return false;
        }

        var edgePose = contact.FixtureA.Body.GetTransform();
        var polygonPose = contact.FixtureB.Body.GetTransform();
        var normal =
            contact.FixtureA.Body.GetWorldVector(edge.Vertex2 - edge.Vertex1).ToEngine().Normalized().Perpendicular();
        var centre = contact.FixtureB.Body.GetWorldPoint(polygon.MassData.Centroid);
        var height = Vector2.Dot((centre - contact.FixtureA.Body.GetWorldPoint(edge.Vertex1)).ToEngine(), normal);

        // The centre must stay on its own side of the edge, or the polygon would be pushed out on the other.
        var shift = Math.Min(edge.Radius, Math.Max(0, Math.Abs(height) - Margin));
        polygonPose.p -= (normal * MathF.CopySign(shift, height)).ToSolver();
        nkast.Aether.Physics2D.Collision.Collision.CollideEdgeAndPolygon(
            ref contact.Manifold, edge, ref edgePose, polygon, ref polygonPose);
        CarryOverImpulses(ref contact.Manifold, ref previous);
        return contact.IsTouching = contact.Manifold.PointCount > 0;
    }

    private static void CarryOverImpulses(ref Manifold manifold, ref Manifold previous)
    {
        for (var i = 0; i < manifold.PointCount; i++)
        {
            var point = manifold.Points[i];
            (point.NormalImpulse, point.TangentImpulse) = (0, 0);
            for (var j = 0; j < previous.PointCount; j++)
            {
                if (previous.Points[j] is var old && old.Id.Key == point.Id.Key)
                    (point.NormalImpulse, point.TangentImpulse) = (old.NormalImpulse, old.TangentImpulse);
            }

            manifold.Points[i] = point;
        }
    }
}
