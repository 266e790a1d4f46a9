namespace Tinkerfield.Game.Serialisation;

/// <summary>A dictionary that answers a missing key with the default value.</summary>
public class Lookup<TKey, TValue> : Dictionary<TKey, TValue?> where TKey : notnull
{
    public new TValue? this[TKey key]
    {
        get => this.GetValueOrDefault(key);
        set => base[key] = value;
    }

    public T? Get<T>(TKey key) where T : class => this[key] as T;
}
