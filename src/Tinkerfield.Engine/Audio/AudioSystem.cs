/*
 * Holds the playbacks that SoundPlayer creates and searches, and advances them once a frame.
 */
namespace Tinkerfield.Engine.Audio;

/// <summary>The sounds of one running game, moved on once a frame in real time.</summary>
internal sealed class AudioSystem : LoopSystem
{
    private int lastNumber;

    public Mixer Mixer { get; } = new();

    public List<Playback> Playbacks { get; } = [];

    /// <summary>Indexed by <see cref="SoundGroup"/>.</summary>
    public float[] GroupVolumes { get; } = [1, 1, 1];

    public Playback Add(Sound sound, SoundGroup group, bool loops, SceneObject? source)
    {
        // Counting up before use makes the first number 1, so 0 stays free.
        var playback = new Playback(this, ++lastNumber, sound, group, loops, source);
        Playbacks.Add(playback);
        return playback;
    }

    protected internal override void FinishFrame()
    {
        foreach (var playback in Playbacks)
            playback.Advance(Clock.RealDelta);

        // Ended playbacks go only after the loop, since removing them inside it would break the
        // enumeration.
        Playbacks.RemoveAll(static playback => playback.HasEnded);
    }

    protected internal override void SceneUnloaded()
    {
        // Stop only marks a playback or starts its fade, so the list stays intact here.
        foreach (var playback in Playbacks)
        {
            if (!playback.OutlivesScene)
                playback.Stop();
        }
    }
}
