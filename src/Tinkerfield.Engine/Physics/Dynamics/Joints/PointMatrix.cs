namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>
/// The inverse effective mass of a constraint on two values at once (a point's two axes, or a slider's sideways
/// motion and its turn): symmetric, and singular when the bodies cannot move in some direction at all.
/// </summary>
internal readonly record struct PointMatrix(float K11, float K12, float K22)
{
    /// <summary>
    /// Below this share of the trace squared the determinant is rounding: the matrix has rank 1 or 0.
    /// </summary>
    private const float SingularShare = 1e-6f;

    /// <summary>
    /// For a point on each body, <paramref name="armA"/> and <paramref name="armB"/> from the centres of mass. Each
    /// axis has its own inverse mass, so that a body locked along one axis gives nothing along it.
    /// </summary>
    public static PointMatrix Of(in BodyState a, in BodyState b, Vector2 armA, Vector2 armB)
    {
        var (iA, iB) = (a.InverseInertia, b.InverseInertia);
        return new(
            a.InverseMass.X + b.InverseMass.X + iA * armA.Y * armA.Y + iB * armB.Y * armB.Y,
            -iA * armA.X * armA.Y - iB * armB.X * armB.Y,
            a.InverseMass.Y + b.InverseMass.Y + iA * armA.X * armA.X + iB * armB.X * armB.X);
    }

    /// <summary>
    /// x with K x = b; where the matrix is singular, the least x that comes nearest, so that nothing is pushed
    /// along a direction the bodies cannot move in.
    /// </summary>
    public Vector2 Solve(Vector2 b)
    {
        var determinant = K11 * K22 - K12 * K12;
        var trace = K11 + K22;
        if (determinant > SingularShare * trace * trace)
            return new Vector2(K22 * b.X - K12 * b.Y, K11 * b.Y - K12 * b.X) / determinant;

        // Rank 1: K = trace u uT, whose pseudo-inverse is K / trace squared.
        return trace > 0 ? new Vector2(K11 * b.X + K12 * b.Y, K12 * b.X + K22 * b.Y) / (trace * trace) : Vector2.Zero;
    }
}
