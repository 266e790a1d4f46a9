namespace Tinkerfield.Engine.Audio;

/// <summary>Plays numbered sounds in three groups, each with a global volume. Main thread only.</summary>
public static class SoundPlayer
{
    /// <summary>What the audio device pulls from. Take it on the main thread; then use it on any.</summary>
    public static Mixer Mixer => Audio.Mixer;

    /// <summary>The sounds that are prepared or playing, oldest first.</summary>
    public static IEnumerable<Playback> Current => Audio.Playbacks.Where(playback => !playback.HasEnded);

    private static AudioSystem Audio => GameLoop.System<AudioSystem>();

    public static float VolumeOf(SoundGroup group) => Audio.GroupVolumes[(int)group];

    /// <summary>Sets a group's volume, 0 to 1, for the sounds playing now as well as later ones.</summary>
    public static void SetVolume(SoundGroup group, float volume) =>
        Audio.GroupVolumes[(int)group] = Playback.Limited(volume, 0, 1, fallback: 0);

    /// <summary>Synthesises every registered sound on worker threads; worth doing once a device is listening.</summary>
    public static void RenderAhead()
    {
        foreach (var sound in Assets.All<Sound>().OrderBy(sound => sound.Duration))
            sound.RenderInBackground();
    }

    /// <summary>
    /// Makes a sound ready to be adjusted and started; it is dropped unless started within the frame.
    /// A loop stops when its <paramref name="source"/> is destroyed, while a one-shot plays out.
    /// </summary>
    public static Playback Prepare(
        Sound sound, SoundGroup group, float volume = 1, bool loops = false, SceneObject? source = null)
    {
        var playback = Audio.Add(sound, group, loops, source);
        playback.Volume = volume;
        return playback;
    }

    public static Playback Play(Sound sound, SoundGroup group, float volume = 1, bool loops = false)
    {
        var playback = Prepare(sound, group, volume, loops);
        playback.Play();
        return playback;
    }

    /// <summary>The sound of that number; none when it has ended or there never was one.</summary>
    public static Playback? Find(int number)
    {
        foreach (var playback in Audio.Playbacks)
        {
            if (playback.Number == number)
                return playback.HasEnded ? null : playback;
        }

        return null;
    }

    /// <summary>Stops a whole group, over the given time or else with each sound's own fade.</summary>
    public static void Stop(SoundGroup group, float? fadeOutSeconds = null)
    {
        foreach (var playback in Audio.Playbacks)
        {
            if (playback.Group == group)
                playback.Stop(fadeOutSeconds ?? playback.FadeOutSeconds);
        }
    }
}
