/*
 * Makes two short gadget sounds, each by laying a few decaying layers over one another.
 */
using static Tinkerfield.Engine.Audio.Layer;

namespace Tinkerfield.Content.Sounds;

public static partial class Clips
{
    /// <summary>
    /// The last snap comes 0.05 seconds later, so the switch clicks twice.
    /// </summary>
    public static readonly Sound Switch = Once("Switch", 0.16f, peak: 0.6f,
        Snap(2600, decay: 0.015f),
        Thump(320, to: 190, decay: 0.06f).Gain(0.7f),
        Snap(1500, decay: 0.025f).At(0.05f).Gain(0.7f));

    public static readonly Sound Spawn = Once("Spawn", 0.3f, peak: 0.5f,
        Sine(170).GlideTo(520, over: 0.1f).Attack(0.005f).Decay(0.2f),
        Noise().BandPass(900).SweepTo(2600, over: 0.15f).Decay(0.2f).Gain(0.4f));
}
