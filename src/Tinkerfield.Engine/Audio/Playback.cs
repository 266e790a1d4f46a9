namespace Tinkerfield.Engine.Audio;

/// <summary>One numbered playing of a sound; once it has ended, everything asked of it is harmless.</summary>
public sealed class Playback
{
    private const float LowestPitch = 0.05f;
    private const float HighestPitch = 8;

    private readonly AudioSystem system;
    private readonly Voice voice;
    private readonly SceneObject? source;
    private readonly bool hasSource;
    private Fade volume;
    private Fade presence = new(1);
    private float played;
    private Phase phase;

    internal Playback(AudioSystem system, int number, Sound sound, SoundGroup group, bool loops, SceneObject? source)
    {
        this.system = system;
        this.source = source;
        hasSource = source.Exists();
        voice = new Voice(sound, loops);
        Number = number;
        Group = group;
    }

    private enum Phase { Prepared, Playing, Stopping, Ended }

    /// <summary>Never 0 and never given out twice.</summary>
    public int Number { get; }

    public Sound Sound => voice.Sound;

    public SoundGroup Group { get; }

    public bool Loops => voice.Loops;

    /// <summary>True from the start until the end, a closing fade included.</summary>
    public bool IsPlaying => phase is Phase.Playing or Phase.Stopping;

    /// <summary>0 to 1, before the group's volume and the opening and closing fades.</summary>
    public float Volume
    {
        get => volume.Level;
        set => FadeTo(value, seconds: 0);
    }

    /// <summary>-1 is left, 1 is right.</summary>
    public float Pan { get; set => field = Limited(value, -1, 1, fallback: 0); }

    /// <summary>Playing speed; 2 is an octave up.</summary>
    public float Pitch { get; set => field = Limited(value, LowestPitch, HighestPitch, fallback: 1); } = 1;

    public float FadeInSeconds { get; set; }

    public float FadeOutSeconds { get; set; }

    /// <summary>Whether the sound goes on when the scene is reloaded.</summary>
    public bool OutlivesScene { get; set; }

    internal bool HasEnded => phase == Phase.Ended;

    /// <summary>Starts a prepared sound.</summary>
    public void Play()
    {
        if (phase != Phase.Prepared)
            return;

        phase = Phase.Playing;
        presence = new Fade(0);
        presence.MoveTo(1, FadeInSeconds);
        SteerVoice();
        system.Mixer.Add(voice);
    }

    /// <summary>Moves the volume to a target; repeating the request does not restart the fade.</summary>
    public void FadeTo(float target, float seconds) => volume.MoveTo(Limited(target, 0, 1, fallback: 0), seconds);

    public void Stop() => Stop(FadeOutSeconds);

    public void Stop(float fadeOutSeconds)
    {
        if (!IsPlaying || fadeOutSeconds <= 0)
        {
            phase = Phase.Ended;
            voice.Release();
            return;
        }

        phase = Phase.Stopping;
        presence.MoveTo(0, fadeOutSeconds);
    }

    /// <summary>Runs on the game's clock, not the device's, so a sound ends on time when nobody listens.</summary>
    internal void Advance(float seconds)
    {
        if (phase == Phase.Prepared || (Loops && hasSource && source.IsNone()))
            Stop();
        if (!IsPlaying)
            return;

        volume.Advance(seconds);
        presence.Advance(seconds);
        played += seconds * Pitch;
        SteerVoice();

        if (phase == Phase.Stopping && presence.Level == 0)
            Stop(fadeOutSeconds: 0);
        else if (!Loops && played >= Sound.Duration)
            phase = Phase.Ended; // The voice is left to play its last samples.
    }

    internal static float Limited(float value, float least, float most, float fallback) =>
        float.IsNaN(value) ? fallback : Math.Clamp(value, least, most);

    private void SteerVoice() => voice.Steer(Volume * presence.Level * system.GroupVolumes[(int)Group], Pan, Pitch);
}
