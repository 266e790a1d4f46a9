namespace Tinkerfield.Game.Serialisation;

/// <summary>A list that says which item has been replaced.</summary>
public class ObservedList<T> : List<T>
{
    public event Action<int>? Changed;

    public new T this[int index]
    {
        get => base[index];
        set
        {
            base[index] = value;
            Changed?.Invoke(index);
        }
    }
}
