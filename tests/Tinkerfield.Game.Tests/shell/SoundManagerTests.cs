/*
 * Plays sounds through the sound manager and inspects the resulting playbacks in the sound player:
 * their volume, pan, pitch and whether they still run. Sources are placed relative to the main
 * camera by SourceAt, and Playing filters the current playbacks by clip. Fades are followed by
 * running the game for a time just short of their end and then just past it.
 */
namespace Tinkerfield.Game.Tests.Shell;

public sealed class SoundManagerTests : IDisposable
{
    private readonly GameDriver game = GameDriver.StartBuilding();

    private static SoundManager Sound => SoundManager.instance;

    /// <summary>
    /// Fails unless exactly one music playback exists, so each use also checks that backgrounds do
    /// not pile up.
    /// </summary>
    private static Playback Background => Assert.Single(SoundPlayer.Current, each => each.Group == SoundGroup.Music);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Up to 14 units away, the half height set below, the sound is full and centred. Beyond that
    /// the volume is 14 / distance and the pan is the rest, signed by side: at -28 it is 0.5 and
    /// -0.5, at 199 it is 0.0704 and 0.93.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(-5, 1, 0)]
    [InlineData(-28, 0.5, -0.5)]
    [InlineData(199, 0.0704, 0.93)]
    public void A_world_sound_is_centred_in_view_and_fainter_to_its_side_beyond(float x, double volume, double pan)
    {
        Camera.Main.HalfHeight = 14;
        Sound.PlaySpatialisedSFX(Clips.Explosion, SourceAt(x));

        var heard = Assert.Single(Playing(Clips.Explosion));
        Assert.Equal(volume, heard.Volume, 0.001);
        Assert.Equal(pan, heard.Pan, 0.001);
    }

    [Fact]
    public void Every_sound_takes_the_volume_of_its_group_once_and_no_more()
    {
        // Three different group volumes make a mix-up visible: an effect asked for at 0.6 would
        // read 0.3 if the Effects volume had already been multiplied in.
        SoundPlayer.SetVolume(SoundGroup.Effects, 0.5f);
        SoundPlayer.SetVolume(SoundGroup.Interface, 0.3f);
        SoundPlayer.SetVolume(SoundGroup.Music, 0.8f);

        Sound.PlaySimpleSFX(Clips.Explosion, volumeModifer: 0.6f);
        Sound.PlayLoopingSFX(Clips.Fan, 0.4f, SourceAt(0), fadeInSeconds: 0, fadeOutSeconds: 0);
        Sound.PlayButtonSound();
        Sound.PlayBackgroundSFX(Clips.Desert);

        // A sound's own volume is what it asks for; the group's comes on top of it in the player.
        Assert.Equal(0.6f, Assert.Single(Playing(Clips.Explosion)).Volume);
        Assert.Equal(0.4f, Assert.Single(Playing(Clips.Fan)).Volume);
        Assert.Equal(1, Assert.Single(Playing(Clips.Click)).Volume);
        Assert.Equal(1, Background.Volume);
    }

    /// <summary>
    /// One source is destroyed before use and the other is 250 away, so neither plays. The number
    /// returned for the far one is still passed to three calls, which must do nothing rather than
    /// throw.
    /// </summary>
    [Fact]
    public void A_source_that_is_too_far_or_gone_is_not_heard_and_its_number_is_harmless()
    {
        var gone = SourceAt(0);
        gone.Owner.DestroyNow();
        Sound.PlayImpactSoundWithRandomPitch(Clips.Rotor, gone);
        var far = Sound.PlayLoopingEngineSound(Clips.Rotor, SourceAt(250), startClip: null, fadeInSeconds: 0);
        game.RunFrames();

        Sound.EngineAudioPitch(far, 1);
        Sound.SpatialiseAudio(far, SourceAt(0));
        Sound.StopEngineSound(far);

        Assert.Empty(Playing(Clips.Rotor));
    }

    [Fact]
    public void An_engine_loop_takes_its_pitch_either_way_and_fades_when_stopped()
    {
        var engine = Sound.PlayLoopingEngineSound(Clips.Rotor, SourceAt(0), Clips.NitrousBoost, fadeInSeconds: 0.5f);
        Assert.Single(Playing(Clips.NitrousBoost));
        // The sign is dropped and the amount added to 1, so -0.5 gives a pitch of 1.5.
        Sound.EngineAudioPitch(engine, -0.5f);
        game.Run(3);

        Sound.StopEngineSound(engine);
        // The loop is still heard 0.3 seconds after the stop and gone after 0.6, which proves a
        // fade rather than a cut.
        game.Run(0.3);
        Assert.Equal(1.5f, Assert.Single(Playing(Clips.Rotor)).Pitch);
        game.Run(0.3);
        Assert.Empty(Playing(Clips.Rotor));
    }

    [Fact]
    public void The_environment_falls_silent_high_up_and_returns_near_the_ground()
    {
        game.Play();
        Assert.Same(Clips.Grassland, Background.Sound);

        // The cutoff is put one unit below the camera to silence the background, then raised by
        // two, to one above it, to bring it back. The playback stays in the list at volume 0
        // meanwhile.
        Sound.backgroundSFXHeightCutoff = Camera.Main.Transform.Position.Y - 1;
        game.Run(2.2);
        Assert.Equal(0, Background.Volume);

        Sound.backgroundSFXHeightCutoff += 2;
        game.Run(2.2);
        Assert.Equal(1, Background.Volume);
    }

    [Fact]
    public void A_new_background_replaces_the_old_and_outlasts_a_general_stop_only_when_asked_to()
    {
        Sound.PlayBackgroundSFX(Clips.Grassland);
        Sound.PlayBackgroundSFX(Clips.Desert);
        Sound.PlayLoopingSFX(Clips.Fan, 1, SourceAt(0), fadeInSeconds: 0, fadeOutSeconds: 0);

        // Sparing the music still ends the looping fan, and the replaced Grassland has gone too,
        // so one playback is left.
        Sound.StopAllSounds(1, playMusic: true);
        game.Run(2);
        Assert.Same(Clips.Desert, Assert.Single(SoundPlayer.Current).Sound);

        Sound.StopAllSounds(1, playMusic: false);
        // The music fades over the second asked for: it still plays after 0.8 seconds and is gone
        // after 1.1.
        game.Run(0.8);
        Assert.True(Background.IsPlaying);
        game.Run(0.3);
        Assert.Empty(SoundPlayer.Current);
    }

    [Fact]
    public void A_button_clicks_once_whether_or_not_it_asks_for_a_sound()
    {
        Widgets.Canvas("Test", order: 1000).Holding(Widgets.Row(
            Widgets.Button("Common/OK").Named("Quiet"),
            Widgets.Button("Common/OK").Named("Asking").OnClick(Sound.PlayButtonSound)).At(Anchor.Left, 300));
        var clicks = 0;
        // Counts the click sounds playing at the moment of each click, so a button that sounded
        // twice would add 2.
        UiSystem.PlayerClicked.Listen(Sound, _ => clicks += Playing(Clips.Click).Count());

        foreach (var button in new[] { "Quiet", "Asking" })
        {
            // The pause lets the previous click sound end; otherwise it would be counted again
            // with the second button.
            game.Run(0.5);
            game.Click(button);
        }

        Assert.Equal(2, clicks);
    }

    private static IEnumerable<Playback> Playing(Sound clip) =>
        SoundPlayer.Current.Where(each => each.Sound == clip && each.IsPlaying);

    /// <summary>
    /// The offset is measured from the camera, so zero is the centre of the view wherever the
    /// camera stands.
    /// </summary>
    private static Transform SourceAt(float besideTheCamera)
    {
        var source = new SceneObject("Source").Transform;
        source.Position = Camera.Main.Transform.Position + new Vector2(besideTheCamera, 0);
        return source;
    }
}
