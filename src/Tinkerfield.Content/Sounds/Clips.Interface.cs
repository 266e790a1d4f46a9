/*
 * Makes the short sounds of buttons, placing and rewards. Click, Toggle and Place mix their own
 * layers, while Coin and Pickup leave theirs to Chime.
 */
using static Tinkerfield.Engine.Audio.Layer;

namespace Tinkerfield.Content.Sounds;

public static partial class Clips
{
    public static readonly Sound Click = Once("Click", 0.09f, peak: 0.95f,
        Sine(900).GlideTo(1250, over: 0.02f).Decay(0.08f, hold: 0.008f),
        Ring(2500, decay: 0.03f, gain: 0.25f),
        Snap(4000, decay: 0.012f).Gain(0.3f));

    /// <summary>
    /// The second tone, 0.045 seconds later, is 1140 / 760 = 1.5 times as high, a fifth up.
    /// </summary>
    public static readonly Sound Toggle = Once("Toggle", 0.15f, peak: 0.95f,
        Triangle(760).Decay(0.06f, hold: 0.006f).Gain(0.8f),
        Triangle(1140).Decay(0.09f, hold: 0.008f).At(0.045f),
        Snap(3000, decay: 0.012f).Gain(0.3f));

    public static readonly Sound Place = Once("Place", 0.2f, peak: 0.95f,
        Sine(260).GlideTo(720, over: 0.07f).Attack(0.004f).Decay(0.15f, hold: 0.03f),
        Thump(180, to: 110, decay: 0.1f).Gain(0.5f),
        Snap(1800, decay: 0.02f).Gain(0.2f));

    public static readonly Sound Coin = Once("Coin", 0.6f, peak: 0.7f, Chime(every: 0.07f, decay: 0.5f, 1175, 1760));

    /// <summary>
    /// Four rising notes of a C major chord, 0.06 seconds apart.
    /// </summary>
    public static readonly Sound Pickup = Once("Pickup", 0.7f, peak: 0.7f,
        Chime(every: 0.06f, decay: 0.45f, 523, 659, 784, 1047));
}
