namespace Tinkerfield.Game.Shell;

/// <summary>Scales the burst of the particle emitter beside it by the strength of the last impact.</summary>
public sealed class EffectGenerationSizer : Behaviour
{
    public float emissionsMin;
    public float emissionsMax;

    // "Low" is the range of start speeds for the faintest impact, "High" for the hardest.
    public float speedLowMin;
    public float speedLowMax;
    public float speedHighMin;
    public float speedHighMax;

    /// <summary>Divides the slip of a wheel before the particles take it on; 0 leaves it whole.</summary>
    public float velocityDivider;

    private ParticleEmitter emitter = null!;

    public void SetEffectGenerationSize(bool setVelocity)
    {
        var effects = EffectManager.instance;
        float strength = effects.lastMagnitude / GameVariables.maxMagnitude;

        var burst = new Burst(Time: 0, (int)Maths.Lerp(emissionsMin, emissionsMax, strength));
        if (emitter.Bursts.Count == 0)
            emitter.Bursts.Add(burst);
        else
            emitter.Bursts[0] = burst;

        emitter.Speed = new Interval(
            Maths.Lerp(speedLowMin, speedHighMin, strength), Maths.Lerp(speedLowMax, speedHighMax, strength));
        if (setVelocity)
            emitter.Drift = -effects.lastVelocity / (velocityDivider == 0 ? 1 : velocityDivider);
    }

    protected override void OnCreated() => emitter = Require<ParticleEmitter>();
}
