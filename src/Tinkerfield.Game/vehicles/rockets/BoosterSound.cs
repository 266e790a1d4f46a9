namespace Tinkerfield.Game.Vehicles;

/// <summary>Sounds the booster on its scene object while it burns, for owners that make no sound themselves.</summary>
[DoNotSerializePublic]
public class BoosterSound : Behaviour
{
    private const float FadeSeconds = 0.2f;

    public Sound? clip;
    public float volume = 1;

    private LoopingSound loop;

    protected override void OnPhysicsStep()
    {
        if (!GameVariables.buildMode && Require<component_rocketBooster>().BoosterOn)
            loop.Start(clip, volume, Transform, FadeSeconds, FadeSeconds);
        else
            loop.Stop();
    }
}
