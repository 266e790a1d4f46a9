/*
 * Stores a low-pass filter's cutoff, resonance and switch, with Configure put off until the final
 * actions of the load.
 */
using Tinkerfield.Engine.Inert;

namespace Tinkerfield.Game.Serialisation;

/// <summary>Stores a low-pass filter.</summary>
[ComponentSerializerFor(typeof(LowPassFilter))]
public sealed class SerializeAudioLowPassFilter()
    : LateRecordSerializer<LowPassFilter, SerializeAudioLowPassFilter.StoredInformation>("AudioLowPassFilter")
{
    /// <summary>What a level holds of it.</summary>
    public sealed class StoredInformation : ComponentRecord<LowPassFilter>
    {
        public bool enabled;
        public float cutoffFrequency;
        public float lowpassResonanceQ;

        public override void Capture(LowPassFilter filter) =>
            (enabled, cutoffFrequency, lowpassResonanceQ) = (filter.Enabled, filter.CutoffFrequency, filter.ResonanceQ);

        /// <summary>
        /// Runs only if the filter still exists and its record could be read; with an unreadable
        /// record the filter stays switched off.
        /// </summary>
        public override void Configure(LowPassFilter filter)
        {
            (filter.CutoffFrequency, filter.ResonanceQ) = (cutoffFrequency, lowpassResonanceQ);
            // Set after the two values, so the filter does not start with those of its template.
            filter.Enabled = enabled;
        }
    }
}
