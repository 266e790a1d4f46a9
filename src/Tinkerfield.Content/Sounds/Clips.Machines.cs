/*
 * Makes the running sounds of engines, rotors and other machines, all of them loops but the
 * nitrous boost. In the loops, the rates of tones, pulses and wobbles fit the length a whole
 * number of times, which keeps the seam smooth; a changed rate or length should keep to that. The
 * car, bike and diesel engines have an idle and a strain version with the same firing rate, built
 * by Pistons or TwoStroke, and strain has the higher brightness.
 */
using static Tinkerfield.Engine.Audio.Layer;

namespace Tinkerfield.Content.Sounds;

public static partial class Clips
{
    public static readonly Sound RocketBooster = Loop("Rocket Booster", 3, peak: 0.6f,
        Noise().LowPass(190, resonance: 1.2f).Drive(2),
        Noise().BandPass(750, resonance: 0.8f).Wander(7, depth: 0.15f).Gain(0.7f),
        Noise().HighPass(3000).Gain(0.07f),
        Crackle(170).LowPass(2200).Gain(0.5f));

    public static readonly Sound NitrousBoost = Once("Nitrous Boost", 1.5f, peak: 0.7f,
        Noise().HighPass(4500).Attack(0.01f).Decay(0.45f).Gain(0.6f),
        Noise().BandPass(350, resonance: 2).SweepTo(1900, over: 0.9f).Attack(0.12f).Decay(1.2f, hold: 0.4f),
        Saw(85).GlideTo(260, over: 1).LowPass(900).Attack(0.1f).Decay(1.1f, hold: 0.4f).Gain(0.35f),
        Thump(150, to: 60, decay: 0.25f).Gain(0.6f));

    public static readonly Sound Hydraulics = Loop("Hydraulics", 1, peak: 0.25f,
        Saw(196).Vibrato(6, depth: 0.008f).BandPass(850, resonance: 2.5f),
        Triangle(98).Gain(0.5f),
        Noise().BandPass(3200, resonance: 2).Gain(0.25f));

    /// <summary>
    /// Flickers at 17 and 29 a second keep out of step, so the fizz sounds irregular.
    /// </summary>
    public static readonly Sound Fuse = Loop("Fuse", 2, peak: 0.2f,
        Noise().BandPass(5200, resonance: 1.2f).Tremolo(17, depth: 0.4f),
        Noise().BandPass(2100, resonance: 2).Tremolo(29, depth: 0.8f).Gain(0.4f));

    /// <summary>
    /// Both tones are multiples of the tremolo's rate of 23: 92 is 4 times it and 276 is 12 times
    /// it.
    /// </summary>
    public static readonly Sound Fan = Loop("Fan", 2, peak: 0.3f,
        Noise().BandPass(620, resonance: 0.8f).Tremolo(23, depth: 0.35f),
        Triangle(92).Gain(0.25f),
        Sine(276).Gain(0.06f));

    public static readonly Sound Rotor = Loop("Rotor", 2, peak: 0.6f,
        Noise().Pulse(11, sharpness: 5).LowPass(650, resonance: 1.5f).Drive(2),
        Sine(66).Pulse(11, sharpness: 2).Gain(0.7f),
        Saw(1240).BandPass(2400, resonance: 2).Gain(0.03f));

    /// <summary>
    /// Two saws 5 hertz apart beat about 5 times a second, like propellers slightly out of step.
    /// </summary>
    public static readonly Sound Propellers = Loop("Propellers", 2, peak: 0.3f,
        Saw(171).Vibrato(1.5f, depth: 0.01f).LowPass(2200),
        Saw(176).Vibrato(2.5f, depth: 0.012f).LowPass(1800).Gain(0.8f),
        Noise().BandPass(2600).Gain(0.4f));

    public static readonly Sound Beam = Loop("Beam", 2, peak: 0.35f,
        Saw(82).LowPass(620, resonance: 5).Wander(4, depth: 0.45f),
        Sine(328).Vibrato(8, depth: 0.03f).Gain(0.3f),
        Sine(494).Tremolo(12, depth: 0.8f).Gain(0.15f));

    /// <summary>
    /// Differs from CarStrain in brightness and peak alone, so the firing rate does not jump
    /// between the two.
    /// </summary>
    public static readonly Sound CarIdle = Loop("Car Idle", 2, peak: 0.4f, Pistons(firings: 34, brightness: 380));

    /// <summary>
    /// Brightness also sets the drive inside Pistons: 750 / 250 gives 3 here, against 380 / 250 =
    /// 1.52 when idling.
    /// </summary>
    public static readonly Sound CarStrain = Loop("Car Strain", 2, peak: 0.6f, Pistons(firings: 34, brightness: 750));

    public static readonly Sound BikeIdle = Loop("Bike Idle", 2, peak: 0.4f, TwoStroke(brightness: 650));

    public static readonly Sound BikeStrain = Loop("Bike Strain", 2, peak: 0.55f, TwoStroke(brightness: 1150));

    /// <summary>
    /// The spread puts an extra clatter beside the three layers of Pistons, pulsed at the same 22 a
    /// second to stay in time with them.
    /// </summary>
    public static readonly Sound DieselIdle = Loop("Diesel Idle", 2, peak: 0.5f,
    [
        .. Pistons(firings: 22, brightness: 240),
        Noise().Pulse(22, sharpness: 12).BandPass(1700, resonance: 3).Gain(0.35f),
    ]);

    public static readonly Sound DieselStrain = Loop("Diesel Strain", 2, peak: 0.65f,
    [
        .. Pistons(firings: 22, brightness: 480),
        Noise().BandPass(1500, resonance: 30).Gain(0.15f),
    ]);

    public static readonly Sound ElectricIdle = Loop("Electric Idle", 1, peak: 0.12f,
        Triangle(120), Sine(360).Tremolo(5, depth: 0.3f).Gain(0.2f));

    public static readonly Sound ElectricStrain = Loop("Electric Strain", 1, peak: 0.3f,
        Saw(120).LowPass(700, resonance: 2), Sine(480).Gain(0.4f), Noise().BandPass(900, resonance: 3).Gain(0.2f));

    public static readonly Sound ReverseWhine = Loop("Reverse Whine", 1, peak: 0.1f,
        Triangle(310).Vibrato(9, depth: 0.012f), Sine(775).Gain(0.35f));

    /// <summary>An idling four-stroke: exhaust note, uneven firing at half its rate, and puffs of gas.</summary>
    private static Layer[] Pistons(float firings, float brightness) =>
    [
        Saw(firings).Vibrato(3.5f, depth: 0.015f).LowPass(brightness, resonance: 2).Drive(brightness / 250),
        Sine(2 * firings).Tremolo(firings / 2, depth: 0.7f).Gain(0.5f),
        Noise().Pulse(firings, sharpness: 3).BandPass(brightness, resonance: 1.2f).Gain(0.55f),
    ];

    /// <summary>
    /// Everything hangs on 46 firings a second: the square's tremolo runs at half that, 23, and the
    /// noise pulses with each firing. A brightness of 650 puts the noise band at 975.
    /// </summary>
    private static Layer[] TwoStroke(float brightness) =>
    [
        Saw(46).Vibrato(5, depth: 0.02f).BandPass(brightness, resonance: 2).Drive(3),
        Square(46).Vibrato(5, depth: 0.02f).LowPass(300).Tremolo(23, depth: 0.5f).Gain(0.6f),
        Noise().Pulse(46, sharpness: 6).BandPass(1.5f * brightness).Gain(0.4f),
    ];
}
