namespace Tinkerfield.Engine.Physics;

/// <summary>
/// Hashes the keys of collider pairs, whose two halves are too alike for the standard hash of a long.
/// </summary>
internal sealed class PairKeys : IEqualityComparer<long>
{
    /// <summary>The same key whichever way round the pair is given; keys sort by the age of the colliders.</summary>
    public static long Of(Collider a, Collider b) => (long)Math.Min(a.Id, b.Id) << 32 | (uint)Math.Max(a.Id, b.Id);

    public bool Equals(long a, long b) => a == b;

    public int GetHashCode(long key) => (int)(key >> 32) * 486_187_739 + (int)key;
}
