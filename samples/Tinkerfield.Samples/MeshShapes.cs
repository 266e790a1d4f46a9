/*
 * Computes vertices and triangle indices for a cube and a sphere, then has the mesh work out its
 * bounds once both are set. Triangles in both shapes run counter-clockwise seen from outside in
 * right-handed axes; a new one must keep that order to face the same way.
 */
namespace Tinkerfield.Samples;

/// <summary>The meshes of the example scene, made rather than authored.</summary>
public static class MeshShapes
{
    private const int Slices = 12;
    private const int Stacks = 8;

    /// <summary>A cube of side 1 about the origin.</summary>
    public static Mesh Cube(string name)
    {
        // The bits of the corner's number choose the side on x, y and z: corner 5 is binary 101,
        // so it lies at (0.5, -0.5, 0.5). The indices below rely on this numbering, with six for
        // each face.
        var mesh = new Mesh(name)
        {
            Vertices = [.. Enumerable.Range(0, 8).Select(corner =>
                new Vector3((corner & 1) - 0.5f, ((corner >> 1) & 1) - 0.5f, ((corner >> 2) & 1) - 0.5f))],
        };
        mesh.SetTriangles(
            [
                0, 2, 1, 1, 2, 3, 4, 5, 6, 5, 7, 6, 0, 1, 4, 1, 5, 4,
                2, 6, 3, 3, 6, 7, 0, 4, 2, 2, 4, 6, 1, 3, 5, 3, 7, 5,
            ],
            0);
        mesh.RecalculateBounds();
        return mesh;
    }

    /// <summary>A ball of radius 0.5 about the origin, in rings of quads.</summary>
    public static Mesh Sphere(string name)
    {
        List<Vector3> vertices = [];
        // Nine rings bound the eight stacks, giving 108 vertices; the first and last ring each
        // shrink to a pole of 12 vertices in one place.
        for (var stack = 0; stack <= Stacks; stack++)
        {
            var latitude = MathF.PI * stack / Stacks;
            for (var slice = 0; slice < Slices; slice++)
            {
                var longitude = 2 * MathF.PI * slice / Slices;
                vertices.Add(0.5f * new Vector3(
                    MathF.Sin(latitude) * MathF.Cos(longitude),
                    MathF.Cos(latitude),
                    MathF.Sin(latitude) * MathF.Sin(longitude)));
            }
        }

        List<int> triangles = [];
        for (var stack = 0; stack < Stacks; stack++)
        {
            for (var slice = 0; slice < Slices; slice++)
            {
                // The remainder joins the last slice to the first: in stack 0, slice 11 gives a =
                // 11 and b = 0. Adding Slices reaches the same slice one ring further.
                var (a, b) = (stack * Slices + slice, stack * Slices + (slice + 1) % Slices);
                triangles.AddRange([a, b, a + Slices, b, b + Slices, a + Slices]);
            }
        }

        // The centre is the origin, so a vertex's own direction is its outward normal.
        var mesh = new Mesh(name) { Vertices = [.. vertices], Normals = [.. vertices.Select(Vector3.Normalize)] };
        mesh.SetTriangles([.. triangles], 0);
        mesh.RecalculateBounds();
        return mesh;
    }
}
