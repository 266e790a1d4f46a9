namespace Tinkerfield.Game.Serialisation;

/// <summary>A dictionary that makes the value of a missing key, and says when values are read and stored.</summary>
public class Index<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull where TValue : class, new()
{
    public event Action<TKey, TValue>? Getting;

    /// <summary>The key, the old value and the new one.</summary>
    public event Action<TKey, TValue?, TValue>? Setting;

    public new TValue this[TKey key]
    {
        get
        {
            if (!TryGetValue(key, out var value))
                base[key] = value = new TValue();
            Getting?.Invoke(key, value);
            return value;
        }
        set
        {
            Setting?.Invoke(key, this.GetValueOrDefault(key), value);
            base[key] = value;
        }
    }

    public void Changed(TKey key)
    {
        if (TryGetValue(key, out var value))
            Setting?.Invoke(key, value, value);
    }
}
