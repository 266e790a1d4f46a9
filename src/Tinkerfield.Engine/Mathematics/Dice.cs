using System.Diagnostics.CodeAnalysis;

namespace Tinkerfield.Engine.Mathematics;

/// <summary>The game's one source of chance. Given a seed, a game repeats itself exactly.</summary>
public static class Dice
{
    /// <summary>From 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    public static Vector2 Direction => Maths.Direction(Range(0f, 360f));

    public static Vector2 InsideUnitCircle => Direction * MathF.Sqrt(Value);

    private static Random Source => GameLoop.Current.Random;

    /// <summary>A stream of chance of one's own, which the same seed repeats, apart from the game's.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The dice are where chance is made.")]
    public static Random Seeded(int seed) => new(seed);

    /// <summary>The game's stream: repeatable with a seed, else seeded by the system.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The dice are where chance is made.")]
    internal static Random ForGame(int? seed) => seed is { } given ? new Random(given) : new Random();

    /// <summary>Between the two values, in either order.</summary>
    public static float Range(float from, float to) => from + (to - from) * Value;

    /// <summary>
    /// From <paramref name="from"/> up to but excluding <paramref name="to"/>, unless the two are equal.
    /// </summary>
    public static int Range(int from, int to) => from <= to ? Source.Next(from, to) : Source.Next(to, from) + 1;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    /// <summary>So many characters, each picked from <paramref name="choices"/>.</summary>
    public static string Text(ReadOnlySpan<char> choices, int length) => Source.GetString(choices, length);

    /// <summary>A version 4 UUID.</summary>
    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Source.NextBytes(bytes);
        bytes[6] = (byte)(bytes[6] & 0x0f | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3f | 0x80);
        return new Guid(bytes, bigEndian: true);
    }
}
