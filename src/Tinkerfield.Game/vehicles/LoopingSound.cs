/*
 * Holds the id of one looping sound, so callers may repeat Start and Stop freely: Start plays only
 * when the id finds no sound, and Stop clears the id.
 */
namespace Tinkerfield.Game.Vehicles;

/// <summary>A machine's hold on one looping sound. Starting it again while it plays changes nothing.</summary>
internal struct LoopingSound
{
    private const float HydraulicVolume = 3, RoarVolume = 10;
    private const float ShortFade = 0.2f, RoarFadeIn = 0.5f;

    /// <summary>
    /// Start and Stop write this field, so the struct must be held in a field that is not readonly;
    /// a copy would track its own id.
    /// </summary>
    private int id;

    public void Start(Sound? clip, float volume, Transform source, float fadeIn, float fadeOut)
    {
        if (SoundPlayer.Find(id) is null)
            id = SoundManager.instance.PlayLoopingSFX(clip, volume, source, fadeIn, fadeOut);
    }

    public void StartHydraulics(Sound? clip, tumbleGameObject machine) =>
        Start(clip, HydraulicVolume, machine.GetBase().Transform, ShortFade, ShortFade);

    public void StartRoar(Transform rocket) =>
        Start(SoundManager.instance.defaultRocketBoosterSound, RoarVolume, rocket, RoarFadeIn, ShortFade);

    public void Stop()
    {
        if (id != 0)
            SoundManager.instance.StopSound(id);
        id = 0;
    }
}
