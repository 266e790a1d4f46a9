/*
 * Checks the sound player by what can be heard and by which sounds it still holds. Tests that
 * measure loudness or pitch use Listen, which mixes samples as it runs frames; those about
 * lifetime use Run or RunFrames, which advance the game without asking for samples. Expected peaks
 * come from the 0.8 peak of both test sounds times the volumes in force.
 */
namespace Tinkerfield.Engine.Tests.Audio;

public sealed class SoundPlayerTests : IDisposable
{
    private static readonly Sound Hum = new("Hum", Recipe.Loop(0.5f, peak: 0.8f, Layer.Sine(200)));
    private static readonly Sound Beep = new("Beep", Recipe.Once(1, peak: 0.8f, Layer.Sine(400)));

    /// <summary>
    /// xUnit makes a new instance for each case, so each starts with a fresh engine and static
    /// state. Disposing it also fails the test if an exception was logged and not yet reported.
    /// </summary>
    private readonly EngineDriver game = EngineDriver.Start();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(-1, 0.2, 0)]
    [InlineData(0, 0.2, 0.2)]
    [InlineData(0.5f, 0.1, 0.2)]
    [InlineData(float.NaN, 0.2, 0.2)]
    public void A_sound_is_heard_at_its_pan_and_at_its_own_times_its_groups_volume(float pan, double left, double right)
    {
        SoundPlayer.SetVolume(SoundGroup.Effects, 0.5f);
        SoundPlayer.SetVolume(SoundGroup.Music, 0);
        // 0.8 peak × 0.5 group volume × 0.5 own volume gives 0.2. Pan 0.5 halves only the left
        // side, to 0.1, and NaN is heard as the centre. Silencing the music group must change
        // nothing here.
        var beep = SoundPlayer.Prepare(Beep, SoundGroup.Effects, volume: 0.5f);
        beep.Pan = pan;
        beep.Play();

        var heard = game.Listen(0.5);

        Assert.Equal(left, heard.LeftPeak, 0.005);
        Assert.Equal(right, heard.RightPeak, 0.005);
    }

    [Fact]
    public void Without_a_device_a_sound_ends_on_time_even_while_the_game_is_paused()
    {
        Clock.Scale = 0;
        var beep = SoundPlayer.Play(Beep, SoundGroup.Effects);
        // At double pitch the one-second beep lasts 0.5 s, so it is still found after 0.4 s and
        // gone after 0.6 s.
        beep.Pitch = 2;

        game.Run(0.4);
        Assert.Same(beep, SoundPlayer.Find(beep.Number));

        game.Run(0.2);
        Assert.Null(SoundPlayer.Find(beep.Number));
    }

    [Fact]
    public void A_sound_that_has_ended_or_was_never_started_is_out_of_reach()
    {
        var stopped = SoundPlayer.Play(Hum, SoundGroup.Effects, loops: true);
        var forgotten = SoundPlayer.Prepare(Hum, SoundGroup.Effects, loops: true);
        stopped.Stop();
        game.RunFrames();

        stopped.Play();
        forgotten.Play();
        stopped.FadeTo(1, seconds: 0);

        Assert.Empty(SoundPlayer.Current);
        Assert.Equal(0, game.Listen(0.2).Peak);
        Assert.True(SoundPlayer.Play(Beep, SoundGroup.Effects).Number > forgotten.Number);
    }

    [Fact]
    public void Repeating_a_fade_or_a_stop_does_not_restart_it()
    {
        var fading = SoundPlayer.Play(Hum, SoundGroup.Music, loops: true);
        var stopping = SoundPlayer.Play(Hum, SoundGroup.Music, loops: true);

        for (var frame = 0; frame <= GameLoop.FrameRate; frame++)
        {
            Assert.True(stopping.IsPlaying || frame == GameLoop.FrameRate);
            // Asked again in each frame, the two-second fade must still be halfway after one
            // second, and the one-second stop must be complete. The loop runs one frame more than
            // a second, which the tolerance below allows for.
            fading.FadeTo(0, seconds: 2);
            stopping.Stop(fadeOutSeconds: 1);
            game.RunFrames();
        }

        Assert.Equal(0.5, fading.Volume, 0.02);
        Assert.False(stopping.IsPlaying);
    }

    [Fact]
    public void A_loop_follows_its_pitch_and_neither_its_seam_nor_a_sudden_stop_clicks()
    {
        var hum = SoundPlayer.Play(Hum, SoundGroup.Effects, loops: true);
        hum.Pitch = 1.503f;
        game.Listen(0.1);
        var running = game.Listen(2);
        hum.Stop();
        var stopping = game.Listen(0.2);

        // A sine's largest step between samples is peak × 2π × frequency / sample rate. The
        // frequency is 200 Hz × 1.503 = 300.6, rounded up to 301.
        var steepestOfTheTone = 0.8f * MathF.Tau * 301 / Mixer.SampleRate;
        Assert.Equal(300.6, running.Hertz, 1.0);
        // Joining the two recordings also tests the step where one ends and the other begins.
        Assert.InRange(new Recording([.. running.Left, .. stopping.Left], []).LargestStep, 0, 1.1 * steepestOfTheTone);
        Assert.Equal(0, game.Listen(0.1).Peak);
    }

    [Fact]
    public void A_loop_ends_with_its_source_and_all_but_kept_sounds_end_with_the_scene()
    {
        SceneObject source = null!;
        Stage.Load(() => source = new SceneObject("Source"));
        var loop = SoundPlayer.Prepare(Hum, SoundGroup.Effects, loops: true, source: source);
        var shot = SoundPlayer.Prepare(Beep, SoundGroup.Effects, source: source);
        var kept = SoundPlayer.Play(Hum, SoundGroup.Music, loops: true);
        kept.OutlivesScene = true;
        loop.Play();
        shot.Play();

        source.Destroy();
        game.RunFrames();
        // The one-second beep is still sounding here, so it is the reload that ends it below, not
        // its own length.
        Assert.Equal([shot, kept], SoundPlayer.Current);

        Stage.Reload();
        game.RunFrames();
        Assert.Equal([kept], SoundPlayer.Current);
    }

    [Fact]
    public void Hundreds_of_sounds_at_once_neither_clip_nor_crowd_out_a_loop()
    {
        SoundPlayer.Play(Hum, SoundGroup.Music, volume: 0.25f, loops: true);
        for (var i = 0; i < 300; i++)
            SoundPlayer.Play(Beep, SoundGroup.Effects);

        Assert.InRange(game.Listen(2).Peak, 0.9, 0.951);
        // The beeps are over by now, leaving the loop alone at 0.8 × 0.25 = 0.2.
        Assert.Equal(0.2, game.Listen(0.5).Peak, 0.005);
    }

    [Fact]
    public async Task The_device_may_pull_while_sounds_come_and_go_and_are_still_being_rendered()
    {
        var mixer = SoundPlayer.Mixer;
        using var done = new CancellationTokenSource();
        var heard = false;
        var device = Task.Factory.StartNew(Pull, TaskCreationOptions.LongRunning);
        var fresh = new Sound("Fresh", Recipe.Loop(2, peak: 1, Layer.Noise()));

        // Goes on past 5000 frames until something has been heard, but gives up once the pulling
        // task has ended, as a failed assertion there would otherwise leave this waiting forever.
        for (var i = 0; (i < 5000 || !Volatile.Read(ref heard)) && !device.IsCompleted; i++)
        {
            SoundPlayer.Play(fresh, SoundGroup.Effects, loops: true).Pitch = 1 + i % 7;
            if (i % 100 == 0)
                SoundPlayer.Stop(SoundGroup.Effects);
            game.RunFrames();
        }

        done.Cancel();
        // Awaiting rethrows a failure from the pulling thread. Cancelling must come first, or its
        // loop would not end.
        await device;

        void Pull()
        {
            var buffer = new float[256];
            while (!done.IsCancellationRequested)
            {
                mixer.Mix(buffer);
                Assert.InRange(buffer.Max(Math.Abs), 0, 1);
                Volatile.Write(ref heard, heard || buffer[0] != 0);
            }
        }
    }
}
