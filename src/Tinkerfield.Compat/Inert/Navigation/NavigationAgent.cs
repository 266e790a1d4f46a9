namespace Tinkerfield.Compat.Inert;

/// <summary>Something that would walk a navigation mesh. It holds its way and its settings, and stays put.</summary>
public sealed class NavigationAgent : Switchable
{
    /// <summary>In units per second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>In units per second squared.</summary>
    public float Acceleration { get; set; } = 8;

    /// <summary>In degrees per second.</summary>
    public float AngularSpeed { get; set; } = 120;

    public float Height { get; set; } = 2;

    /// <summary>How far above its object's position it stands.</summary>
    public float BaseOffset { get; set; }

    public float Radius { get; set; } = 0.5f;

    public float StoppingDistance { get; set; }

    public bool AutoBraking { get; set; } = true;

    public bool AutoTraverseOffMeshLink { get; set; } = true;

    public bool AutoRepath { get; set; } = true;

    /// <summary>One bit for each kind of area it may cross; -1 for all.</summary>
    public int AreaMask { get; set; } = -1;

    public ObstacleAvoidance ObstacleAvoidance { get; set; } = ObstacleAvoidance.High;

    /// <summary>From 0, the most important, to 99.</summary>
    public int AvoidancePriority { get; set; } = 50;

    /// <summary>Whether it is on a link between two parts of the mesh.</summary>
    public bool IsOnOffMeshLink { get; set; }

    public NavigationPath? Path { get; private set; }

    public bool HasPath => Path is not null;

    /// <summary>The end of its path; where it stands when it has none.</summary>
    public Vector3 Destination => Path?.Corners[^1] ?? Transform.Position3;

    public void SetPath(NavigationPath path) => Path = path;

    public void ResetPath() => Path = null;
}
