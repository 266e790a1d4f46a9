namespace Tinkerfield.Engine.Audio;

/// <summary>A running motor whose pitch and strain follow its revolutions; silent while disabled.</summary>
public sealed class EngineSound : Behaviour
{
    // Seconds from a standstill to the limit and back: a flywheel, however abruptly the revolutions are set.
    private const float SpinUpSeconds = 0.7f;
    private const float SpinDownSeconds = 1.1f;
    private const float FadeSeconds = 0.2f;

    private Playback? idle, strain, reverse;
    private float load;

    public EngineVoice Voice { get; set; } = null!;

    public float Revolutions { get; set; }

    public float RevolutionsLimit { get; set; } = 7000;

    /// <summary>0 to 1.</summary>
    public float MasterVolume { get; set; } = 1;

    public bool Reversing { get; set; }

    protected internal override void OnLateFrame()
    {
        float wanted = Playback.Limited(Revolutions / RevolutionsLimit, 0, 1, fallback: 0);
        load = Maths.MoveTowards(load, wanted, Clock.Delta / (wanted > load ? SpinUpSeconds : SpinDownSeconds));

        var camera = Camera.Main;
        var placement = StereoPlacement.At(Transform.Position - camera.Transform.Position, camera.HalfHeight);
        Run(ref idle, Voice.Idle, MathF.Sqrt(1 - load), placement);
        Run(ref strain, Voice.Strain, MathF.Sqrt(load), placement);
        Run(ref reverse, Voice.Reverse, Reversing ? load : 0, placement);
    }

    protected internal override void OnDeactivated()
    {
        idle?.Stop();
        strain?.Stop();
        reverse?.Stop();
        (idle, strain, reverse, load) = (null, null, null, 0);
    }

    /// <summary>Steers one loop, starting it anew when it has been stopped along with the other effects.</summary>
    private void Run(ref Playback? loop, Sound sound, float share, StereoPlacement placement)
    {
        if (loop is not { IsPlaying: true })
        {
            loop = SoundPlayer.Prepare(sound, SoundGroup.Effects, loops: true, source: Owner);
            loop.FadeInSeconds = loop.FadeOutSeconds = FadeSeconds;
        }

        loop.Volume = share * MasterVolume * placement.Volume;
        loop.Pan = placement.Pan;
        loop.Pitch = Maths.Lerp(1, Voice.TopPitch, load);
        loop.Play();
    }
}
