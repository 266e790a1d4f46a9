/*
 * Makes the looping backgrounds of three worlds, each 24 seconds long. Wind supplies the steady
 * bed from filtered noise, and short calls, rings or insect buzzes are set on it at fixed times
 * with At. The last call in each loop starts well before the end, so it can die away before the
 * seam.
 */
using static Tinkerfield.Engine.Audio.Layer;

namespace Tinkerfield.Content.Sounds;

// Gusts come from several slow waves that fit the loop a different number of times, so that no rhythm stands out.
public static partial class Clips
{
    /// <summary>
    /// A constant, so it has its value whatever order the static fields of this partial class are
    /// set in.
    /// </summary>
    private const float AmbienceSeconds = 24;

    public static readonly Sound Grassland = Loop("Grassland", AmbienceSeconds, peak: 0.13f,
        Wind(420, resonance: 0.7f, gusts: 2).Gain(0.6f),
        Wind(2800, resonance: 0.6f, gusts: 3).Gain(0.12f),
        Chirp(2900, to: 4100, seconds: 0.07f).Repeat(3, every: 0.15f).At(0.8f),
        Chirp(4300, to: 3000, seconds: 0.04f).Repeat(8, every: 0.075f, falloff: 0.9f).At(3.9f).Gain(0.6f),
        Chirp(2350, to: 2500, seconds: 0.2f).At(7.1f).Gain(0.7f),
        Chirp(2000, to: 1880, seconds: 0.3f).At(7.45f).Gain(0.6f),
        Chirp(3100, to: 4400, seconds: 0.06f).Repeat(2, every: 0.17f).At(10.6f).Gain(0.45f),
        Chirp(3300, to: 3700, seconds: 0.45f).Vibrato(21, depth: 0.09f).At(13.2f).Gain(0.5f),
        Chirp(2800, to: 3900, seconds: 0.08f).Repeat(4, every: 0.16f, falloff: 0.85f).At(17.3f).Gain(0.8f),
        Chirp(4800, to: 3600, seconds: 0.035f).Repeat(6, every: 0.07f).At(18.4f).Gain(0.3f),
        Chirp(2600, to: 2100, seconds: 0.16f).Repeat(2, every: 0.4f).At(21.5f).Gain(0.4f));

    /// <summary>
    /// Resonances of 16 and 22 narrow two of the winds until they whistle at a pitch.
    /// </summary>
    public static readonly Sound IceWorld = Loop("Ice World", AmbienceSeconds, peak: 0.16f,
        Wind(300, resonance: 0.8f, gusts: 3).Gain(0.7f),
        Wind(640, resonance: 16, gusts: 2),
        Wind(1050, resonance: 22, gusts: 5).Gain(0.45f),
        Wind(5200, resonance: 0.8f, gusts: 4).Gain(0.1f),
        Ring(3136, decay: 1.2f, gain: 0.14f).Repeat(3, every: 0.31f, falloff: 0.4f).At(5),
        Ring(4186, decay: 1, gain: 0.1f).Repeat(3, every: 0.27f, falloff: 0.4f).At(14.5f),
        Sine(1500).GlideTo(180, over: 0.35f).Attack(0.01f).Decay(0.7f).At(19.4f).Gain(0.15f));

    public static readonly Sound Desert = Loop("Desert", AmbienceSeconds, peak: 0.14f,
        Wind(170, resonance: 1.2f, gusts: 2),
        Wind(900, resonance: 1.5f, gusts: 3).Gain(0.45f),
        Crackle(2500).HighPass(4500).Tremolo(3 / AmbienceSeconds, depth: 0.95f).Gain(0.2f),
        Cicada(5200).At(4),
        Cicada(4500).At(16.5f).Gain(0.16f),
        Saw(2300).GlideTo(1500, over: 0.9f).Vibrato(55, depth: 0.03f).BandPass(2200, resonance: 3)
            .Attack(0.08f).Decay(1.2f, hold: 0.25f).Repeat(2, every: 0.45f, falloff: 0.25f).At(10.5f).Gain(0.16f));

    /// <summary>
    /// Both rates divide a whole count by the loop's length, so whole swells fit in it and the seam
    /// stays even. With gusts 2, the level swells twice in 24 seconds, once every 12, and the band
    /// wanders at 3 / 24, or 0.125 a second.
    /// </summary>
    private static Layer Wind(float hertz, float resonance, int gusts) => Noise()
        .BandPass(hertz, resonance)
        .Wander((gusts + 1) / AmbienceSeconds, depth: 0.25f)
        .Tremolo(gusts / AmbienceSeconds, depth: 0.55f);

    /// <summary>
    /// Rise and hold each take a third of the length: 0.3 seconds gives 0.1 and 0.1.
    /// </summary>
    private static Layer Chirp(float hertz, float to, float seconds) =>
        Sine(hertz).GlideTo(to, over: seconds).Attack(seconds / 3).Decay(seconds, hold: seconds / 3);

    private static Layer Cicada(float hertz) =>
        Noise().Pulse(42, sharpness: 3).BandPass(hertz, resonance: 9).Attack(1.2f).Decay(2, hold: 1).Gain(0.25f);
}
