namespace Tinkerfield.Compat.Inert;

/// <summary>
/// One named clip of a <see cref="LegacyAnimation"/>, with how far it has played and how much it counts.
/// </summary>
public sealed class LegacyAnimationState
{
    internal LegacyAnimationState(string name, LegacyClip clip) => (Name, Clip) = (name, clip);

    public string Name { get; }

    public LegacyClip Clip { get; }

    /// <summary>Whether it is playing.</summary>
    public bool Enabled { get; set; }

    public bool IsPlaying => Enabled;

    /// <summary>From 0 to 1, how much it counts when mixed with others.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>In seconds since it started.</summary>
    public float Time { get; set; }

    /// <summary>The time, in lengths of the clip.</summary>
    public float NormalizedTime
    {
        get => Clip.Length > 0 ? Time / Clip.Length : 0;
        set => Time = value * Clip.Length;
    }

    /// <summary>1 plays at the clip's own pace.</summary>
    public float Speed { get; set; } = 1;

    public int Layer { get; set; }
}
