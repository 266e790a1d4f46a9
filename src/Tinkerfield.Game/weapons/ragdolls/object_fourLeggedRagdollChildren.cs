namespace Tinkerfield.Game.Weapons;

/// <summary>A part of an animal, which is never seated in a toy.</summary>
public class object_fourLeggedRagdollChildren : object_ragdollChildren
{
    public override void OnDragEnd()
    {
        isBeingDragged = GetParent().isBeingDragged = false;

        // Without this the outlines of a toy that it was dragged over would stay.
        if (parentRagdoll.OrNone()?.objectBeingDriven.OrNone() is { } toy)
            parentRagdoll!.RemoveDrivingObject(toy);
    }
}
