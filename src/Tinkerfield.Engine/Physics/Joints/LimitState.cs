namespace Tinkerfield.Engine.Physics;

/// <summary>Which of its limits a joint is at.</summary>
public enum LimitState
{
    Inactive,
    Lower,
    Upper,

    /// <summary>The two limits are the same.</summary>
    Equal,
}
