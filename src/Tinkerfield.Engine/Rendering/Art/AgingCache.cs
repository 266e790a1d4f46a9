namespace Tinkerfield.Engine.Rendering;

/// <summary>Keeps rasters while they are in use and disposes those that have not been drawn for a while.</summary>
internal sealed class AgingCache<TKey, TValue> where TKey : notnull where TValue : class, IDisposable
{
    private const int DrawsPerSweep = 600;

    private Dictionary<TKey, TValue> recent = [];
    private Dictionary<TKey, TValue> older = [];
    private int draws;

    public TValue? Find(TKey key)
    {
        if (recent.TryGetValue(key, out var value))
            return value;
        return older.Remove(key, out value) ? Add(key, value) : null;
    }

    public TValue Add(TKey key, TValue value) => recent[key] = value;

    /// <summary>Counts one drawn frame. Call it between frames, when nothing found here is in use.</summary>
    public void Age()
    {
        if (++draws % DrawsPerSweep != 0)
            return;

        foreach (var value in older.Values)
            value.Dispose();
        older.Clear();
        (recent, older) = (older, recent);
    }
}
