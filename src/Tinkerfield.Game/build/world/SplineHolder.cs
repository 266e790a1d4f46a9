namespace Tinkerfield.Game.Build;

/// <summary>The landscapes as they are saved with a level.</summary>
public class SplineHolder : Behaviour
{
    public static SplineHolder instance = null!;

    /// <summary>For each landscape, its points by index: a world position, then the offset of the out-handle.</summary>
    public List<Dictionary<int, Vector3[]>> landscapeSplines = [];

    /// <summary>Always empty, but part of the level format.</summary>
    public Dictionary<int, Vector3[]> splinePoints = [];

    protected override void OnCreated() => this.BecomeInstance(ref instance);
}
