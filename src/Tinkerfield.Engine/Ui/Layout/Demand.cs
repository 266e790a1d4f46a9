/*
 * Carries a wanted and a least length through layout, so that demands can be added, scaled,
 * limited or compared as one value.
 */
namespace Tinkerfield.Engine.Ui;

/// <summary>The length something would like, and the least it can do with.</summary>
internal readonly record struct Demand(float Wanted, float Least)
{
    public float Slack => Wanted - Least;

    public static Demand operator +(Demand a, Demand b) => new(a.Wanted + b.Wanted, a.Least + b.Least);

    public static Demand operator +(Demand demand, float length) => new(demand.Wanted + length, demand.Least + length);

    public static Demand operator *(Demand demand, float factor) => new(demand.Wanted * factor, demand.Least * factor);

    public static Demand Exactly(float length) => new(length, length);

    /// <summary>
    /// Each part is compared on its own: (10, 2) and (8, 5) give (10, 5), which is neither of the
    /// two.
    /// </summary>
    public static Demand Max(Demand a, Demand b) => new(MathF.Max(a.Wanted, b.Wanted), MathF.Max(a.Least, b.Least));

    public Demand Within(float min, float max) => new(Maths.Clamp(Wanted, min, max), Maths.Clamp(Least, min, max));
}
