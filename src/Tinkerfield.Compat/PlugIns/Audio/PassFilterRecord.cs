using Tinkerfield.Compat.Inert;

namespace Tinkerfield.Compat.PlugIns;

/// <summary>
/// The record of a high-pass or low-pass filter, which store their resonance under names of their own.
/// </summary>
public abstract class PassFilterRecord<T> : SwitchableRecord<T> where T : PassFilter
{
    [SerializationPriority(First + 1)] public float cutoffFrequency;

    /// <summary>The field that holds the resonance in this filter's record.</summary>
    protected abstract ref float ResonanceQ { get; }

    protected override void CaptureSettings(T filter) =>
        (cutoffFrequency, ResonanceQ) = (filter.CutoffFrequency, filter.ResonanceQ);

    protected override void ConfigureSettings(T filter) =>
        (filter.CutoffFrequency, filter.ResonanceQ) = (cutoffFrequency, ResonanceQ);
}
