namespace Tinkerfield.Compat.Inert;

/// <summary>How carefully a <see cref="NavigationAgent"/> would steer round others. Stored by value.</summary>
public enum ObstacleAvoidance
{
    None = 0,
    Low = 1,
    Medium = 2,
    Good = 3,
    High = 4,
}
