namespace Tinkerfield.Game.Shell;

// Sounds of things in the world. Their pan and volume are set once, from where the camera is when they start.
public sealed partial class SoundManager
{
    private const float EngineFadeOutSeconds = 0.5f;

    public void PlaySpatialisedSFX(Sound? clip, Transform source, float volumeMultiplier = 1)
    {
        if (clip is not null)
            Spatialise(PrepareEffect(clip), source, volumeMultiplier);
    }

    public void PlayImpactSoundWithRandomPitch(Sound? clip, Transform source)
    {
        if (clip is null)
            return;

        var impact = PrepareEffect(clip);
        impact.Pitch = Dice.Range(impactPitchLow, impactPitchHigh);
        Spatialise(impact, source);
    }

    /// <summary>Starts an engine's loop, with its start sound if any; returns the loop's number.</summary>
    public int PlayLoopingEngineSound(Sound? engineClip, Transform source, Sound? startClip, float fadeInSeconds)
    {
        PlaySpatialisedSFX(startClip, source);
        if (engineClip is null)
            return 0;

        var loop = PrepareEffect(engineClip, loopsOn: source);
        (loop.FadeInSeconds, loop.FadeOutSeconds) = (fadeInSeconds, EngineFadeOutSeconds);
        Spatialise(loop, source);
        return loop.Number;
    }

    public void EngineAudioPitch(int AudioID, float pitch) => FindEffect(AudioID)?.Pitch = Math.Abs(pitch) + 1;

    public void StopEngineSound(int AudioID) => StopSound(AudioID);

    /// <summary>Starts a prepared effect as heard from the camera, unless its source is gone or too far away.</summary>
    public void SpatialiseAudio(int AudioID, Transform source)
    {
        if (FindEffect(AudioID) is { } effect)
            Spatialise(effect, source);
    }

    private void Spatialise(Playback effect, Transform source, float volumeMultiplier = 1)
    {
        if (source.IsNone())
            return;

        var offset = source.Position - Camera.Main.Transform.Position;
        if (offset.Length() >= maxDistance)
            return;

        var placement = StereoPlacement.At(offset, Camera.Main.HalfHeight);
        effect.Pan = placement.Pan;
        effect.Volume = placement.Volume * volumeMultiplier;
        effect.Play();
    }
}
