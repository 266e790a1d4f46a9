/*
 * Makes the one-shot sounds of blows, from a plain thud to a golf stroke. The layers of a sound
 * start together unless At delays them. They also tell the material: rings for metal and wood,
 * filtered noise or crackle for flesh, snow and stone, and a gliding tone for the bouncy one.
 */
using static Tinkerfield.Engine.Audio.Layer;

namespace Tinkerfield.Content.Sounds;

public static partial class Clips
{
    public static readonly Sound Impact = Once("Impact", 0.25f, peak: 0.6f,
        Thump(190, to: 80, decay: 0.22f),
        Noise().LowPass(1100).SweepTo(300, over: 0.1f).Decay(0.15f).Gain(0.8f),
        Snap(2000, decay: 0.015f).Gain(0.2f));

    /// <summary>
    /// The pitches are not multiples of one another, which sounds like metal and not like a note.
    /// The rings at 563 and 571 beat 8 times a second, and from 563 up the higher ones fade sooner.
    /// </summary>
    public static readonly Sound MetalImpact = Once("Metal Impact", 0.7f, peak: 0.55f,
        Ring(327, decay: 0.55f, gain: 0.7f), Ring(563, decay: 0.65f), Ring(571, decay: 0.5f, gain: 0.5f),
        Ring(941, decay: 0.45f, gain: 0.7f), Ring(1483, decay: 0.35f, gain: 0.6f),
        Ring(2291, decay: 0.25f, gain: 0.45f), Ring(3517, decay: 0.15f, gain: 0.35f),
        Thump(170, to: 110, decay: 0.12f).Gain(1.2f),
        Snap(3800, decay: 0.06f).Gain(1.6f));

    public static readonly Sound FleshImpact = Once("Flesh Impact", 0.24f, peak: 0.6f,
        Thump(150, to: 60, decay: 0.18f).Drive(2),
        Snap(1300, decay: 0.05f).Gain(0.8f),
        Noise().BandPass(1500, resonance: 6).SweepTo(350, over: 0.13f).Attack(0.015f).Decay(0.2f).Gain(0.6f));

    public static readonly Sound SnowImpact = Once("Snow Impact", 0.32f, peak: 0.5f,
        Crackle(1400).BandPass(2300, resonance: 1.5f).SweepTo(1200, over: 0.2f).Attack(0.02f).Decay(0.3f),
        Noise().LowPass(550).Attack(0.008f).Decay(0.2f).Gain(0.7f));

    /// <summary>
    /// The tone climbs from 170 to 400 while the thump falls, which gives the spring.
    /// </summary>
    public static readonly Sound BouncyImpact = Once("Bouncy Impact", 0.42f, peak: 0.55f,
        Triangle(170).GlideTo(400, over: 0.16f).Vibrato(24, depth: 0.12f).Attack(0.003f).Decay(0.4f, hold: 0.02f),
        Thump(220, to: 120, decay: 0.08f).Gain(0.7f));

    public static readonly Sound StoneImpact = Once("Stone Impact", 0.3f, peak: 0.6f,
        Noise().BandPass(1700, resonance: 5).Decay(0.07f),
        Noise().BandPass(3100, resonance: 6).Decay(0.04f).Gain(0.7f),
        Thump(140, to: 90, decay: 0.14f).Gain(0.8f),
        Crackle(260).BandPass(2600, resonance: 2).Decay(0.35f).At(0.03f).Gain(0.35f));

    /// <summary>
    /// Rings as in metal, but none has a decay above 0.17 seconds, so the blow sounds dry.
    /// </summary>
    public static readonly Sound WoodImpact = Once("Wood Impact", 0.2f, peak: 0.6f,
        Ring(235, decay: 0.17f), Ring(418, decay: 0.13f, gain: 0.9f), Ring(692, decay: 0.09f, gain: 0.7f),
        Ring(1130, decay: 0.05f, gain: 0.4f),
        Snap(1500, decay: 0.035f).Gain(1.2f));

    /// <summary>
    /// The noise swells for 0.05 seconds as the swing, and the other layers must all share that
    /// delay to land as one hit.
    /// </summary>
    public static readonly Sound GolfHit = Once("Golf Hit", 0.3f, peak: 0.9f,
        Noise().BandPass(700, resonance: 2).SweepTo(2600, over: 0.06f).Attack(0.05f).Decay(0.05f).Gain(0.3f),
        Ring(1320, decay: 0.12f).At(0.05f), Ring(2870, decay: 0.07f, gain: 0.5f).At(0.05f),
        Thump(320, to: 180, decay: 0.1f).At(0.05f),
        Snap(3500).At(0.05f));
}
