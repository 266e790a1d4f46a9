namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>
/// How a soft constraint mixes its error into each sub-step: a spring of a frequency and damping ratio, solved
/// implicitly, so that it is stable at any stiffness.
/// </summary>
internal readonly record struct Softness(float BiasRate, float MassScale, float ImpulseScale)
{
    /// <summary>Rigid: no bias, full mass, nothing kept back.</summary>
    public static Softness Rigid => new(0, 1, 0);

    /// <param name="hertz">Frequency; 0 or less gives <see cref="Rigid"/>.</param>
    /// <param name="dampingRatio">1 is critical damping.</param>
    /// <param name="h">The sub-step, in seconds.</param>
    public static Softness Of(float hertz, float dampingRatio, float h)
    {
        if (hertz <= 0)
            return Rigid;

        var omega = 2 * MathF.PI * hertz;
        var a1 = 2 * dampingRatio + h * omega;
        var a2 = h * omega * a1;
        var a3 = 1 / (1 + a2);
        return new Softness(omega / a1, a2 * a3, a3);
    }

    /// <summary>
    /// Stops an error from growing past 0 in the coming sub-step: while it is still positive (a gap), only the
    /// speed that would close more than the gap is taken away.
    /// </summary>
    public static Softness Speculative(float inverseH) => new(inverseH, 1, 0);

    /// <summary>
    /// The impulse along one direction, given its effective mass, speed, error and what it already gave.
    /// </summary>
    public float Impulse(float mass, float speed, float error, float applied) =>
        -mass * MassScale * (speed + BiasRate * error) - ImpulseScale * applied;

    /// <summary>The impulse of a two-way constraint whose inverse effective mass is <paramref name="k"/>.</summary>
    public Vector2 Impulse(in PointMatrix k, Vector2 speed, Vector2 error, Vector2 applied) =>
        -MassScale * k.Solve(speed + BiasRate * error) - ImpulseScale * applied;
}
