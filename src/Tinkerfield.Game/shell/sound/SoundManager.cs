namespace Tinkerfield.Game.Shell;

/// <summary>The one place through which the game plays sound. A clip that is none plays nothing.</summary>
public sealed partial class SoundManager : Behaviour
{
    private const float BackgroundFadeSeconds = 2;

    public static SoundManager instance = null!;

    public Sound buttonSound = null!;
    public Sound toggleOffSound = null!;
    public Sound defaultProjectileCannonSound = null!;
    public Sound defaultMissileLauncherSound = null!;
    public Sound defaultRocketBoosterSound = null!;
    public Sound defaultExplosionSound = null!;
    public Sound nitrousBoost = null!;
    public Sound defaultImpactSound = null!;
    public Sound defaultMetalImpactSound = null!;
    public Sound defaultFleshImpactSound = null!;
    public Sound defaultSnowImpactSound = null!;
    public Sound defaultBouncyBallImpactSound = null!;
    public Sound defaultStoneImpactSound = null!;
    public Sound defaultWoodImpactSound = null!;
    public float impactPitchHigh = 0.75f;
    public float impactPitchLow = 1.25f;
    public float maxDistance = 200;
    public int backgroundAudioID;
    public float backgroundSFXHeightCutoff;

    private Playback? backgroundSFX;
    private float currentHeight;
    private int lastInterfaceSoundFrame = -1;

    public void PlaySimpleSFX(Sound? clip, float volumeModifer = 1, float fadeInSeconds = 0)
    {
        if (clip is null)
            return;

        var effect = PrepareEffect(clip, volumeModifer);
        effect.FadeInSeconds = fadeInSeconds;
        effect.Play();
    }

    /// <summary>Starts a loop that ends with its source; returns its number, or 0 without a clip.</summary>
    public int PlayLoopingSFX(
        Sound? clip, float volumeModifer, Transform source, float fadeInSeconds, float fadeOutSeconds)
    {
        if (clip is null)
            return 0;

        var loop = PrepareEffect(clip, volumeModifer, loopsOn: source);
        (loop.FadeInSeconds, loop.FadeOutSeconds) = (fadeInSeconds, fadeOutSeconds);
        loop.Play();
        return loop.Number;
    }

    public void PlayButtonSound() => PlayCustomButtonSound(buttonSound);

    public void PlayCustomButtonSound(Sound? clip)
    {
        if (clip is null)
            return;

        SoundPlayer.Play(clip, SoundGroup.Interface);
        lastInterfaceSoundFrame = Clock.FrameCount;
    }

    public void PlayToggleSound(Toggle toggle) => PlayCustomButtonSound(toggle.IsOn ? toggleOffSound : buttonSound);

    /// <summary>Loops the environment's sound, in place of the one before.</summary>
    public void PlayBackgroundSFX(Sound? clip)
    {
        backgroundSFX?.Stop();
        backgroundSFX = clip is null
            ? null
            : SoundPlayer.Play(clip, SoundGroup.Music, loops: true);
        backgroundAudioID = backgroundSFX?.Number ?? 0;
    }

    public void StopBackgroundSFX() => SoundPlayer.Stop(SoundGroup.Music);

    public void StopSound(int AudioID) => FindEffect(AudioID)?.Stop();

    /// <summary>Stops effects and interface sounds, and fades the music out unless it is to play on.</summary>
    public void StopAllSounds(float fadeOutSeconds, bool playMusic = false)
    {
        SoundPlayer.Stop(SoundGroup.Effects);
        SoundPlayer.Stop(SoundGroup.Interface);
        if (!playMusic)
            SoundPlayer.Stop(SoundGroup.Music, fadeOutSeconds);
    }

    public Sound GetDefaultImpactSound(SurfaceMaterial? material) => material?.Name switch
    {
        "Flesh" => defaultFleshImpactSound,
        "Metal" => defaultMetalImpactSound,
        "Snow" => defaultSnowImpactSound,
        "BouncyBall" => defaultBouncyBallImpactSound,
        "Stone" => defaultStoneImpactSound,
        "Wood" => defaultWoodImpactSound,
        _ => defaultImpactSound,
    };

    protected override void OnCreated()
    {
        instance = this;
        UiSystem.PlayerClicked.Listen(this, SoundClick);
    }

    /// <summary>In play, the environment's sound dies away high above the ground.</summary>
    protected override void OnPhysicsStep()
    {
        currentHeight = Camera.Main.Transform.Position.Y;
        if (GameVariables.buildMode)
            return;

        float share = currentHeight > backgroundSFXHeightCutoff ? 0 : 1;
        backgroundSFX?.FadeTo(share, BackgroundFadeSeconds);
    }

    /// <summary>The sound player puts the effects volume on top, so only the sound's own share is given.</summary>
    private static Playback PrepareEffect(Sound clip, float volumeModifier = 1, Transform? loopsOn = null) =>
        SoundPlayer.Prepare(
            clip, SoundGroup.Effects, volumeModifier, loops: loopsOn.Exists(), loopsOn.OrNone()?.Owner);

    private static Playback? FindEffect(int number) =>
        SoundPlayer.Find(number) is { Group: SoundGroup.Effects } effect ? effect : null;

    /// <summary>Every button and toggle is heard, unless what it did has made an interface sound already.</summary>
    private void SoundClick(Clickable control)
    {
        if (lastInterfaceSoundFrame == Clock.FrameCount)
            return;

        if (control is Toggle toggle)
            PlayToggleSound(toggle);
        else
            PlayButtonSound();
    }
}
