/*
 * Gives the low-pass record its own resonance field, which PassFilterRecord copies together with
 * the cutoff.
 */
using Tinkerfield.Compat.Inert;

namespace Tinkerfield.Compat.PlugIns;

/// <summary>Stores a low-pass filter.</summary>
[ComponentSerializerFor(typeof(LowPassFilter))]
public sealed class SerializeAudioLowPassFilter()
    : LateRecordSerializer<LowPassFilter, SerializeAudioLowPassFilter.StoredInformation>("AudioLowPassFilter")
{
    /// <summary>What a level holds of it.</summary>
    public sealed class StoredInformation : PassFilterRecord<LowPassFilter>
    {
        public float lowpassResonanceQ;

        /// <summary>
        /// Returned by reference, because the base class assigns through it on capture.
        /// </summary>
        protected override ref float ResonanceQ => ref lowpassResonanceQ;
    }
}
