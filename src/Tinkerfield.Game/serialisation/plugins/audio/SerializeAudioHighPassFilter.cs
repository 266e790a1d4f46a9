/*
 * Stores a high-pass filter's cutoff, resonance and switch; the filter stays off from Deserialize
 * until Configure runs as a final action of the load.
 */
using Tinkerfield.Engine.Inert;

namespace Tinkerfield.Game.Serialisation;

/// <summary>Stores a high-pass filter.</summary>
[ComponentSerializerFor(typeof(HighPassFilter))]
public sealed class SerializeAudioHighPassFilter()
    : LateRecordSerializer<HighPassFilter, SerializeAudioHighPassFilter.StoredInformation>("AudioHighPassFilter")
{
    /// <summary>What a level holds of it.</summary>
    public sealed class StoredInformation : ComponentRecord<HighPassFilter>
    {
        /// <summary>
        /// Deserialize switches the filter off before the record is applied, so only this field
        /// remembers whether it was on.
        /// </summary>
        public bool enabled;
        public float cutoffFrequency;
        public float highpassResonanceQ;

        public override void Capture(HighPassFilter filter) =>
            (enabled, cutoffFrequency, highpassResonanceQ) = (filter.Enabled, filter.CutoffFrequency, filter.ResonanceQ);

        public override void Configure(HighPassFilter filter)
        {
            (filter.CutoffFrequency, filter.ResonanceQ) = (cutoffFrequency, highpassResonanceQ);
            filter.Enabled = enabled;
        }
    }
}
