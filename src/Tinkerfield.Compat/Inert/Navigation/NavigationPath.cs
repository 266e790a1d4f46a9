namespace Tinkerfield.Compat.Inert;

/// <summary>A way from one point to another, through the corners it turns at. It has at least two.</summary>
public sealed class NavigationPath
{
    private NavigationPath(Vector3[] corners) => Corners = corners;

    public IReadOnlyList<Vector3> Corners { get; }

    /// <summary>
    /// Without a navigation mesh every place is open ground, so the way is straight; none when no area is allowed.
    /// </summary>
    public static NavigationPath? Find(Vector3 from, Vector3 to, int areaMask) =>
        areaMask == 0 ? null : new NavigationPath([from, to]);
}
