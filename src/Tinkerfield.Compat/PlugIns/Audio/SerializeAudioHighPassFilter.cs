/*
 * Gives the high-pass record its own resonance field, which PassFilterRecord copies together with
 * the cutoff.
 */
using Tinkerfield.Compat.Inert;

namespace Tinkerfield.Compat.PlugIns;

/// <summary>Stores a high-pass filter.</summary>
[ComponentSerializerFor(typeof(HighPassFilter))]
public sealed class SerializeAudioHighPassFilter()
    : LateRecordSerializer<HighPassFilter, SerializeAudioHighPassFilter.StoredInformation>("AudioHighPassFilter")
{
    /// <summary>What a level holds of it.</summary>
    public sealed class StoredInformation : PassFilterRecord<HighPassFilter>
    {
        public float highpassResonanceQ;

        /// <summary>
        /// Returned by reference, because the base class assigns through it on capture.
        /// </summary>
        protected override ref float ResonanceQ => ref highpassResonanceQ;
    }
}
