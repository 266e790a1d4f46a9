namespace Tinkerfield.Game.Shell;

/// <summary>Sounds a loop from its object for as long as that is active.</summary>
public sealed class SoundLoop : Behaviour
{
    private const float FadeSeconds = 0.1f;

    [DoNotSerialize] public Sound? clip;

    private int audioID;

    protected override void OnActivated() =>
        audioID = SoundManager.instance.PlayLoopingSFX(clip, 1, Transform, FadeSeconds, FadeSeconds);

    protected override void OnFrame() => SoundManager.instance.SpatialiseAudio(audioID, Transform);

    protected override void OnDeactivated() => SoundPlayer.Find(audioID)?.Stop();
}
