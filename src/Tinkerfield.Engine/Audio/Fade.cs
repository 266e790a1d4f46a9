namespace Tinkerfield.Engine.Audio;

/// <summary>A level on its way to a target at a steady rate.</summary>
internal struct Fade(float level)
{
    private float perSecond;

    public float Level { get; private set; } = level;

    public float Target { get; private set; } = level;

    /// <summary>Asking again for the target already being approached leaves the fade as it runs.</summary>
    public void MoveTo(float target, float seconds)
    {
        if (seconds <= 0)
            Level = target;
        else if (target != Target)
            perSecond = Math.Abs(target - Level) / seconds;

        Target = target;
    }

    public void Advance(float seconds) => Level = Maths.MoveTowards(Level, Target, perSecond * seconds);
}
