/*
 * Passes overlaps on to the marker found among its ancestors, in build mode only, so that play
 * neither makes nor breaks wires this way; an ended overlap whose collider no longer exists is
 * dropped.
 */
namespace Tinkerfield.Game.Gadgets;

/// <summary>Tells a wire's marker which connectors it lies over.</summary>
public sealed class triggerCollider : Behaviour
{
    private object_triggerDragger? parent;

    protected override void OnFirstFrame() => parent = GetInAncestors<object_triggerDragger>();

    protected override void OnOverlapStay(Collider other)
    {
        if (GameVariables.buildMode)
            parent.OrNone()?.HandleTriggerStay(other);
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (GameVariables.buildMode && other.Exists())
            parent.OrNone()?.HandleTriggerExit(other);
    }
}
