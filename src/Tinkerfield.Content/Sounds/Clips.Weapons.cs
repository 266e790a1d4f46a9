/*
 * Makes the sounds of guns, launchers and blasts, one-shots but for the saw blade. The three
 * explosions share Blast, which scales its layers by size; the others mix their own, often a
 * falling thump for the kick with swept noise for the burst. At delays the layers that must be
 * heard after the shot, such as a reload or falling debris.
 */
using static Tinkerfield.Engine.Audio.Layer;

namespace Tinkerfield.Content.Sounds;

public static partial class Clips
{
    public static readonly Sound Explosion = Once("Explosion", 1.8f, peak: 0.95f, Blast(size: 1));

    /// <summary>
    /// At size 0.6 the roar opens at 5000 / 0.6, about 8333, and falls to 500 in 0.42 seconds, so
    /// it is brighter and shorter than at size 1. The clip's own length does not follow size and
    /// must be set with it.
    /// </summary>
    public static readonly Sound SmallExplosion = Once("Small Explosion", 1.1f, peak: 0.9f, Blast(size: 0.6f));

    /// <summary>
    /// Adds a second roar after 0.22 seconds to the layers of Blast, whose thump starts at 70 + 50
    /// / 1.6, about 101, against 120 at size 1.
    /// </summary>
    public static readonly Sound LargeExplosion = Once("Large Explosion", 3, peak: 0.95f,
    [
        .. Blast(size: 1.6f),
        Noise().LowPass(1200).SweepTo(120, over: 1).Attack(0.02f).Decay(1.8f).Drive(2).At(0.22f).Gain(0.5f),
    ]);

    public static readonly Sound Nova = Once("Nova", 1.4f, peak: 0.9f,
        Saw(1500).GlideTo(55, over: 0.5f).Vibrato(38, depth: 0.15f).LowPass(3200, resonance: 3).Decay(1.1f).Gain(0.7f),
        Thump(130, to: 40, decay: 1.1f).Drive(2),
        Noise().BandPass(6000, resonance: 4).SweepTo(400, over: 0.9f).Decay(1.4f).Gain(0.6f));

    /// <summary>
    /// The small rising tones sound at 0.11, 0.19 and 0.27 seconds, like drops after the splash.
    /// </summary>
    public static readonly Sound Splat = Once("Splat", 0.5f, peak: 0.75f,
        Noise().BandPass(2400, resonance: 4).SweepTo(300, over: 0.22f).Wander(31, depth: 0.4f).Decay(0.4f),
        Thump(170, to: 55, decay: 0.2f).Gain(0.8f),
        Sine(380).GlideTo(900, over: 0.04f).Decay(0.06f).At(0.11f).Repeat(3, every: 0.08f, falloff: 0.6f).Gain(0.25f));

    public static readonly Sound Cannon = Once("Cannon", 0.9f, peak: 0.95f,
        Thump(210, to: 52, decay: 0.55f).Drive(3),
        Noise().LowPass(2800, resonance: 1.5f).SweepTo(260, over: 0.16f).Decay(0.5f).Drive(3).Gain(0.9f),
        Noise().BandPass(320, resonance: 2).Attack(0.03f).Decay(0.6f).At(0.14f).Gain(0.2f));

    /// <summary>
    /// The kick and snap are over early; the motor noise swells behind them and climbs from 600 to
    /// 3400 as the missile leaves.
    /// </summary>
    public static readonly Sound MissileLaunch = Once("Missile Launch", 1.3f, peak: 0.85f,
        Thump(240, to: 80, decay: 0.18f).Gain(0.8f),
        Snap(2500, decay: 0.05f).Gain(0.6f),
        Noise().BandPass(600, resonance: 1.6f).SweepTo(3400, over: 0.7f).Attack(0.07f).Decay(1.3f, hold: 0.15f),
        Noise().LowPass(380).Attack(0.04f).Decay(1.1f).Gain(0.6f));

    public static readonly Sound Gunshot = Once("Gunshot", 0.3f, peak: 0.7f,
        Noise().LowPass(7000).SweepTo(700, over: 0.07f).Decay(0.22f).Drive(4),
        Thump(330, to: 90, decay: 0.11f).Drive(2).Gain(0.8f));

    /// <summary>
    /// Filter and thump sit lower and last longer than in Gunshot, and a snap at 0.06 seconds adds
    /// a late click.
    /// </summary>
    public static readonly Sound HeavyGunshot = Once("Heavy Gunshot", 0.4f, peak: 0.75f,
        Noise().LowPass(4200).SweepTo(380, over: 0.1f).Decay(0.3f).Drive(5),
        Thump(220, to: 62, decay: 0.18f).Drive(3),
        Snap(3200, decay: 0.03f).At(0.06f).Gain(0.3f));

    public static readonly Sound AirCannon = Once("Air Cannon", 0.6f, peak: 0.85f,
        Sine(120).GlideTo(420, over: 0.07f).Decay(0.16f).Drive(2),
        Thump(160, to: 55, decay: 0.25f).Gain(0.8f),
        Noise().BandPass(2600, resonance: 1.2f).SweepTo(700, over: 0.4f).Attack(0.02f).Decay(0.5f).Gain(0.5f));

    public static readonly Sound Launcher = Once("Launcher", 0.4f, peak: 0.8f,
        Thump(420, to: 130, decay: 0.2f).Drive(2),
        Noise().BandPass(620, resonance: 7).Decay(0.25f).Gain(0.8f));

    public static readonly Sound NovaShot = Once("Nova Shot", 0.9f, peak: 0.8f,
        Saw(90).GlideTo(640, over: 0.45f).Vibrato(16, depth: 0.12f).LowPass(1800, resonance: 4)
            .Decay(0.85f, hold: 0.1f),
        Thump(150, to: 50, decay: 0.3f).Gain(0.8f));

    public static readonly Sound BeamThrow = Once("Beam Throw", 0.55f, peak: 0.85f,
        Sine(1300).GlideTo(70, over: 0.16f).Decay(0.4f).Drive(3),
        Noise().BandPass(3800, resonance: 3).SweepTo(500, over: 0.3f).Decay(0.45f).Gain(0.6f));

    public static readonly Sound MagnetShot = Once("Magnet Shot", 0.6f, peak: 0.75f,
        Square(110).GlideTo(220, over: 0.12f).Tremolo(32, depth: 0.7f).LowPass(1500, resonance: 3).Decay(0.55f),
        Thump(300, to: 90, decay: 0.15f));

    /// <summary>
    /// The noise takes 0.12 seconds to swell as the arm swings, and the thump at 0.22 is the arm's
    /// stop.
    /// </summary>
    public static readonly Sound Catapult = Once("Catapult", 0.6f, peak: 0.8f,
        Triangle(150).GlideTo(80, over: 0.2f).Vibrato(28, depth: 0.1f).Decay(0.35f).Gain(0.6f),
        Noise().BandPass(400, resonance: 2).SweepTo(1800, over: 0.2f).Attack(0.12f).Decay(0.2f).Gain(0.7f),
        Thump(260, to: 85, decay: 0.2f).At(0.22f));

    /// <summary>
    /// A one-second loop whose tones and wobbles run at whole rates, so the seam is even; 620 is 4
    /// times 155, which keeps the two tones in tune.
    /// </summary>
    public static readonly Sound SawBlade = Loop("Saw Blade", 1, peak: 0.22f,
        Saw(620).Vibrato(7, depth: 0.01f).BandPass(2400, resonance: 2),
        Square(155).LowPass(700).Gain(0.4f),
        Noise().BandPass(5200, resonance: 3).Tremolo(22, depth: 0.5f).Gain(0.4f));

    /// <summary>
    /// The two quiet bursts at 0.42 and 0.54 seconds come after the blast, as the pump action.
    /// </summary>
    public static readonly Sound Shotgun = Once("Shotgun", 0.75f, peak: 0.85f,
        Noise().LowPass(5000).SweepTo(450, over: 0.2f).Decay(0.5f).Drive(5),
        Thump(200, to: 60, decay: 0.25f).Drive(2).Gain(0.8f),
        Noise().BandPass(2100, resonance: 4).Decay(0.06f).At(0.42f).Repeat(2, every: 0.12f).Gain(0.3f));

    /// <summary>
    /// Both tones fall by the same ratio in the same 0.25 seconds, so they stay an octave apart:
    /// 1700 over 850, then 190 over 95.
    /// </summary>
    public static readonly Sound EnergyShot = Once("Energy Shot", 0.45f, peak: 0.7f,
        Square(1700).GlideTo(190, over: 0.25f).LowPass(3500).Decay(0.42f, hold: 0.03f),
        Sine(850).GlideTo(95, over: 0.25f).Vibrato(45, depth: 0.2f).Decay(0.4f).Gain(0.8f));

    /// <summary>Crack, roar, thud, rumble and falling rubble; a larger blast is lower and longer.</summary>
    private static Layer[] Blast(float size) =>
    [
        Noise().HighPass(1200).Decay(0.09f).Gain(0.5f),
        Noise().LowPass(5000 / size).SweepTo(300 / size, over: 0.7f * size).Decay(2.4f * size).Drive(4),
        Thump(70 + 50 / size, to: 36, decay: 0.8f * size).Drive(2).Gain(0.8f),
        Noise().LowPass(130).Tremolo(9, depth: 0.4f).Attack(0.1f).Decay(2 * size, hold: 0.4f * size).Gain(0.5f),
        Crackle(90).BandPass(1900, resonance: 2).Attack(0.15f).Decay(2 * size, hold: 0.3f).At(0.2f).Gain(0.2f),
    ];
}
