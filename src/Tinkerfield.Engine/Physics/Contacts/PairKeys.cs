namespace Tinkerfield.Engine.Physics;

/// <summary>
/// Hashes the keys of pairs, of colliders or of the solver's shapes: the two halves of a key are ids made at about the
/// same time, so the standard hash of a long, one half crossed with the other, would give a pile's thousands of pairs
/// a few small hashes and their table long chains.
/// </summary>
internal sealed class PairKeys : IEqualityComparer<long>
{
    /// <summary>The same key whichever way round the pair is given; keys sort by the age of the colliders.</summary>
    public static long Of(Collider a, Collider b) => (long)Math.Min(a.Id, b.Id) << 32 | (uint)Math.Max(a.Id, b.Id);

    public bool Equals(long a, long b) => a == b;

    public int GetHashCode(long key) => (int)(key >> 32) * 486_187_739 + (int)key;
}
