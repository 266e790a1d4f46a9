using System.Reflection;

namespace Tinkerfield.Content.Sounds;

/// <summary>Every sound of the game, as recipes. Level files refer to a sound by its name.</summary>
public static partial class Clips
{
    public static IEnumerable<Sound> All => typeof(Clips)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(each => each.GetValue(null))
        .OfType<Sound>();

    public static void Register()
    {
        foreach (var sound in All)
            Assets.Add(sound);
    }

    private static Sound Once(string name, float seconds, float peak, params Layer[] layers) =>
        new(name, Recipe.Once(seconds, peak, layers));

    private static Sound Loop(string name, float seconds, float peak, params Layer[] layers) =>
        new(name, Recipe.Loop(seconds, peak, layers));

    /// <summary>The body of a blow: a low tone that drops as it dies.</summary>
    private static Layer Thump(float hertz, float to, float decay) =>
        Layer.Sine(hertz).GlideTo(to, over: decay / 3).Decay(decay);

    /// <summary>The first instant of a blow.</summary>
    private static Layer Snap(float hertz, float decay = 0.03f) => Layer.Noise().BandPass(hertz).Decay(decay);

    /// <summary>One overtone of something struck.</summary>
    private static Layer Ring(float hertz, float decay, float gain = 1) => Layer.Sine(hertz).Decay(decay).Gain(gain);

    /// <summary>Soft bell-like notes, one after another.</summary>
    private static Layer[] Chime(float every, float decay, params float[] notes) =>
    [
        .. notes.SelectMany((hertz, i) => new[]
        {
            Layer.Triangle(hertz).Attack(0.004f).Decay(decay).At(i * every),
            Ring(2 * hertz, decay / 2, gain: 0.3f).At(i * every),
        }),
    ];
}
