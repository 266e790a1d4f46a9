using Tinkerfield.Engine.Inert;

namespace Tinkerfield.Game.Serialisation;

/// <summary>Stores an echo filter. Its dry mix stays that of its template.</summary>
[ComponentSerializerFor(typeof(EchoFilter))]
public sealed class SerializeAudioEchoFilter()
    : LateRecordSerializer<EchoFilter, SerializeAudioEchoFilter.StoredInformation>("AudioEchoFilter")
{
    /// <summary>What a level holds of it.</summary>
    public sealed class StoredInformation : ComponentRecord<EchoFilter>
    {
        public bool enabled;
        public float decayRatio;
        public float delay;

        /// <summary>Never filled, and never applied: always 0.</summary>
        public float dryMix;

        public float wetMix;

        public override void Capture(EchoFilter filter) =>
            (enabled, decayRatio, delay, wetMix) = (filter.Enabled, filter.DecayRatio, filter.Delay, filter.WetMix);

        public override void Configure(EchoFilter filter)
        {
            (filter.DecayRatio, filter.Delay, filter.WetMix) = (decayRatio, delay, wetMix);
            filter.Enabled = enabled;
        }
    }
}
