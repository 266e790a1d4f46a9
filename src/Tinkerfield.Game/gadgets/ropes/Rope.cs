namespace Tinkerfield.Game.Gadgets;

/// <summary>What the rope manager knows of one rope. Levels keep only the ends.</summary>
public sealed class Rope(object_RopeEnd ropeStart, object_RopeEnd ropeOther)
{
    public readonly object_RopeEnd ropeStart = ropeStart, ropeOther = ropeOther;
    public readonly Rope2D rope2D = new();

    /// <summary>The points of attachment, each in its own object's frame, when the links were built.</summary>
    public Vector3 ropeStartLocalPos, ropeOtherLocalPos;
    public ScreenLine? ropeLine;

    public bool HasEnds => ropeStart.Exists() && ropeOther.Exists();

    public bool IsAttached => HasEnds && ropeStart.connectedBody.Exists() && ropeOther.connectedBody.Exists();

    public void RemoveLine()
    {
        ropeLine.OrNone()?.Owner.Destroy();
        ropeLine = null;
    }
}
