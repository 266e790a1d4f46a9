namespace Tinkerfield.Compat.PlugIns;

/// <summary>
/// What the records of the audio filters and the event system begin with: whether the component is on, which is
/// stored first and given back last, once the component has every other setting.
/// </summary>
public abstract class SwitchableRecord<T> : ComponentRecord<T> where T : Switchable
{
    /// <summary>Ahead of the fields of the records that derive from this one.</summary>
    protected const int First = 0;

    [SerializationPriority(First)] public bool enabled;

    public sealed override void Capture(T component)
    {
        enabled = component.Enabled;
        CaptureSettings(component);
    }

    public sealed override void Configure(T component)
    {
        ConfigureSettings(component);
        component.Enabled = enabled;
    }

    protected abstract void CaptureSettings(T component);

    protected abstract void ConfigureSettings(T component);
}
