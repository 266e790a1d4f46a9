namespace Tinkerfield.Engine.Physics;

/// <summary>A platform that can be solid from above only, and slippery and dead at its sides.</summary>
public sealed class PlatformEffector : ContactEffector
{
    public bool UseOneWay { get; set; } = true;

    /// <summary>Lets all of a body's colliders through once one of them is passing.</summary>
    public bool UseOneWayGrouping { get; set; }

    /// <summary>Degrees around the object's up within which it is solid.</summary>
    public float SurfaceArc { get; set; } = 180;

    /// <summary>Degrees around the object's left and right that count as its sides.</summary>
    public float SideArc { get; set; } = 1;

    public bool UseSideFriction { get; set; }

    public bool UseSideBounce { get; set; }

    /// <summary>Decided when two colliders first touch, and kept until they part.</summary>
    internal bool LetsThrough(in Contact touch, ContactTracker contacts)
    {
        if (!UseOneWay || !Affects(touch.Other))
            return false;

        if (AngleFromUp(touch) > SurfaceArc / 2)
            return true;

        var platform = touch.Own;
        return UseOneWayGrouping && touch.Other.Rig!.Colliders.Exists(sibling => contacts.IsPassing(platform, sibling));
    }

    internal override void Adjust(SolverContact contact, in Contact touch)
    {
        if (!Affects(touch.Other) || Math.Abs(AngleFromUp(touch) - 90) > SideArc / 2)
            return;

        contact.Friction = UseSideFriction ? contact.Friction : 0;
        contact.Restitution = UseSideBounce ? contact.Restitution : 0;
    }

    private float AngleFromUp(in Contact touch) => Math.Abs(Transform.Up.AngleTo(-touch.Normal));
}
