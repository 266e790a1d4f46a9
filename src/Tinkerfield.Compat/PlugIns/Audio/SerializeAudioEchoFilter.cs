using Tinkerfield.Compat.Inert;

namespace Tinkerfield.Compat.PlugIns;

/// <summary>Stores an echo filter. Its dry mix stays that of its template.</summary>
[ComponentSerializerFor(typeof(EchoFilter))]
public sealed class SerializeAudioEchoFilter()
    : LateRecordSerializer<EchoFilter, SerializeAudioEchoFilter.StoredInformation>("AudioEchoFilter")
{
    /// <summary>What a level holds of it.</summary>
    public sealed class StoredInformation : SwitchableRecord<EchoFilter>
    {
        public float decayRatio;
        public float delay;

        /// <summary>Never filled, and never applied: always 0.</summary>
        public float dryMix;

        public float wetMix;

        protected override void CaptureSettings(EchoFilter filter) =>
            (decayRatio, delay, wetMix) = (filter.DecayRatio, filter.Delay, filter.WetMix);

        protected override void ConfigureSettings(EchoFilter filter) =>
            (filter.DecayRatio, filter.Delay, filter.WetMix) = (decayRatio, delay, wetMix);
    }
}
