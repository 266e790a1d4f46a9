/*
 * Copies a chorus filter's seven settings between the component and a record of plain floats.
 * CaptureSettings reads them from the filter and ConfigureSettings writes the same seven back,
 * while the serializer class adds only the types and a kind name to its base.
 */
using Tinkerfield.Compat.Inert;

namespace Tinkerfield.Compat.PlugIns;

/// <summary>Stores a chorus filter.</summary>
[ComponentSerializerFor(typeof(ChorusFilter))]
public sealed class SerializeAudioChorusFilter()
    : LateRecordSerializer<ChorusFilter, SerializeAudioChorusFilter.StoredInformation>("AudioChorusFilter")
{
    /// <summary>What a level holds of it.</summary>
    public sealed class StoredInformation : SwitchableRecord<ChorusFilter>
    {
        public float delay;
        public float depth;
        public float dryMix;
        public float rate;
        public float wetMix1;
        public float wetMix2;
        public float wetMix3;

        protected override void CaptureSettings(ChorusFilter filter)
        {
            (delay, depth, dryMix, rate) = (filter.Delay, filter.Depth, filter.DryMix, filter.Rate);
            (wetMix1, wetMix2, wetMix3) = (filter.WetMix1, filter.WetMix2, filter.WetMix3);
        }

        /// <summary>
        /// Mirrors CaptureSettings setting for setting; one left out here would be stored but not
        /// put back.
        /// </summary>
        protected override void ConfigureSettings(ChorusFilter filter)
        {
            (filter.Delay, filter.Depth, filter.DryMix, filter.Rate) = (delay, depth, dryMix, rate);
            (filter.WetMix1, filter.WetMix2, filter.WetMix3) = (wetMix1, wetMix2, wetMix3);
        }
    }
}
