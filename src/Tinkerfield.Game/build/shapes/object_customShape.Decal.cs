/*
 * Moves a decorative shape on and off its host, changing the scene parent and the host's list of
 * children together. OnDragEnd decides at each drop: a decoration joins the host that FindHost
 * picks, and anything else goes back to the common build parent. ToggleDecorationOnly changes the
 * flag along with the collision setting and abilities that depend on it.
 */
namespace Tinkerfield.Game.Build;

// Decals: shapes that stick to another object as decoration.
public partial class object_customShape
{
    [Authored] private bool savedAutoNoCollisions = true;

    public void ConnectToParent(tumbleGameObject parentObj)
    {
        // Must come first: it takes the shape off the old host's list and sets canBeMultiSelected
        // to true, which the next line undoes.
        RemoveFromParent();
        canBeMultiSelected = false;
        Owner.SetParent(parentObj.Owner);
        parentObj.AddNewChild(this);
        OnDeselection(true);
    }

    public void RemoveFromParent()
    {
        if (Owner.Parent.OrNone()?.Get<tumbleGameObject>() is not { } host)
            return;

        canBeMultiSelected = true;
        host.GetParent().RemoveChild(this);
        Owner.SetParent(EnterBuildMode.instance.gameObjectParent);
    }

    public override void OnDragEnd()
    {
        if (decorationOnly && FindHost() is { } host)
            ConnectToParent(host);
        else
            RemoveFromParent();
        base.OnDragEnd();
    }

    /// <summary>The host that the decal has, as long as it touches it, or else any object that it lies on.</summary>
    private tumbleGameObject? FindHost()
    {
        var own = Require<Collider>();
        List<Collider> near = [];
        PhysicsWorld.OverlapArea(own.Bounds, near);
        // True sorts above false, so MaxBy prefers the present parent; with no candidate it gives
        // null. Leaving out the shape's own descendants keeps the hierarchy free of loops.
        return near.Where(other => own.IsTouching(other) || other.Contains(Transform.Position))
            .Select(other => other.Get<tumbleGameObject>()).OfType<tumbleGameObject>()
            .Where(
                other => !other.isUIObject && !other.isLandscape && !Owner.SelfAndDescendants().Contains(other.Owner))
            .MaxBy(other => other.Owner == Owner.Parent);
    }

    private void ToggleDecorationOnly(bool on)
    {
        if (on == decorationOnly)
            return;

        decorationOnly = on;
        // Turning on stores the collision setting and passes false; turning off passes the stored
        // value again.
        if (on)
            savedAutoNoCollisions = useAutoNoCollisions;
        else
            RemoveFromParent();
        ToggleUseAutoNoCollisions(!on && savedAutoNoCollisions);
        SetDecalAbilities();
    }

    private void SetDecalAbilities()
    {
        (canAttachJoint, doNotSelectWithParent) = (!decorationOnly, decorationOnly);
        canBeMultiSelected &= Owner.Parent == EnterBuildMode.instance.gameObjectParent;
    }
}
