/*
 * Carries a single float, the distortion level, from a distortion filter into its record and back.
 * A further setting would need a field here and a copy in both CaptureSettings and
 * ConfigureSettings.
 */
using Tinkerfield.Compat.Inert;

namespace Tinkerfield.Compat.PlugIns;

/// <summary>Stores a distortion filter.</summary>
[ComponentSerializerFor(typeof(DistortionFilter))]
public sealed class SerializeAudioDistortionFilter()
    : LateRecordSerializer<DistortionFilter, SerializeAudioDistortionFilter.StoredInformation>("AudioDistortionFilter")
{
    /// <summary>What a level holds of it.</summary>
    public sealed class StoredInformation : SwitchableRecord<DistortionFilter>
    {
        public float distortionLevel;

        protected override void CaptureSettings(DistortionFilter filter) => distortionLevel = filter.DistortionLevel;

        protected override void ConfigureSettings(DistortionFilter filter) => filter.DistortionLevel = distortionLevel;
    }
}
