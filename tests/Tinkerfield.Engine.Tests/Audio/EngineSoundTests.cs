/*
 * Plays an engine made of one 100 Hz tone and checks, in what the mixer gives out, how its pitch
 * and loudness answer to revolutions, volume, place and disabling.
 */
namespace Tinkerfield.Engine.Tests.Audio;

public sealed class EngineSoundTests
{
    private static readonly Sound Tone = new("Tone", Recipe.Loop(1, peak: 0.4f, Layer.Sine(100)));

    [Fact]
    public void An_engine_climbs_with_its_revolutions_outlasts_a_general_stop_and_is_silent_when_disabled()
    {
        using var game = EngineDriver.Start();
        new SceneObject("Camera").Add<Camera>().HalfHeight = 10;
        var engine = new SceneObject("Car").Add<EngineSound>(sound => sound.Voice = new(Tone, Tone, Tone, TopPitch: 3));
        game.Listen(0.5);
        Assert.Equal(100, game.Listen(1).Hertz, 1.5);

        engine.Revolutions = 2 * engine.RevolutionsLimit;
        engine.MasterVolume = 0.5f;
        engine.Transform.Position = new(20, 0);
        SoundPlayer.Stop(SoundGroup.Effects);
        game.Listen(1);
        // The second before this is thrown away, so that only the settled sound is measured.
        // Revolutions at twice their limit still give 100 Hz × TopPitch 3.
        var racing = game.Listen(1);
        Assert.Equal(300, racing.Hertz, 1.5);
        Assert.Equal(0.1, racing.RightPeak, 0.005);
        Assert.Equal(0.05, racing.LeftPeak, 0.005);

        engine.Enabled = false;
        game.Listen(0.5);
        Assert.Equal(0, game.Listen(0.1).Peak);
    }
}
