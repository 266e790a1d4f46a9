using Tinkerfield.Compat.Inert;

namespace Tinkerfield.Compat.Routines;

/// <summary>
/// Waits until a state of an object's animation reaches a normalised time or a weight, or stops playing. It never
/// ends in its first frames, so that an animation started with it has begun.
/// </summary>
public class WaitForAnimation : CoroutineReturn
{
    private const int FramesToStart = 4;
    private const float Tolerance = 0.001f;
    private const float FadingOut = 0.5f;

    public WaitForAnimation(SceneObject go, string name, float time = 1, float weight = -1)
    {
        (this.go, this.name, startFrame) = (go, name, Clock.FrameCount);
        this.time = Maths.Clamp01(time);
        this.weight = weight < 0 ? -1 : Maths.Clamp01(weight);
    }

    public SceneObject go { get; }

    public string name { get; }

    /// <summary>The normalised time to wait for.</summary>
    public float time { get; }

    /// <summary>The weight to wait for; −1 waits for <see cref="time"/> instead.</summary>
    public float weight { get; }

    public int startFrame { get; }

    /// <summary>A state that has finished is switched off, as one that has faded out is.</summary>
    public override bool finished
    {
        get
        {
            if (LevelSerializer.IsDeserializing || Clock.FrameCount <= startFrame + FramesToStart)
                return false;
            if (go.OrNone()?.Get<LegacyAnimation>()?[name] is not { } state)
                return true;
            if (state.IsPlaying && !HasReached(state))
                return false;

            if (state.Weight == 0 || state.NormalizedTime == 1)
                state.Enabled = false;
            return true;
        }
    }

    private bool HasReached(LegacyAnimationState state)
    {
        if (!state.Enabled)
            return true;
        if (weight < 0)
            return state.NormalizedTime >= time;
        return weight < FadingOut ? state.Weight <= weight + Tolerance : state.Weight >= weight - Tolerance;
    }
}
