/*
 * Stores a distortion filter's level and switch; LateRecordSerializer turns the filter off first
 * and calls Configure among the final actions of the load.
 */
using Tinkerfield.Engine.Inert;

namespace Tinkerfield.Game.Serialisation;

/// <summary>Stores a distortion filter.</summary>
[ComponentSerializerFor(typeof(DistortionFilter))]
public sealed class SerializeAudioDistortionFilter()
    : LateRecordSerializer<DistortionFilter, SerializeAudioDistortionFilter.StoredInformation>("AudioDistortionFilter")
{
    /// <summary>What a level holds of it.</summary>
    public sealed class StoredInformation : ComponentRecord<DistortionFilter>
    {
        public bool enabled;
        public float distortionLevel;

        public override void Capture(DistortionFilter filter) =>
            (enabled, distortionLevel) = (filter.Enabled, filter.DistortionLevel);

        public override void Configure(DistortionFilter filter)
        {
            filter.DistortionLevel = distortionLevel;
            // Comes last, so the filter is switched back on only with its stored level in place.
            filter.Enabled = enabled;
        }
    }
}
