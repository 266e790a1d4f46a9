/*
 * Keeps the colliders that this object passes through in two lists, one filled by overlaps in
 * build mode and one by choice, and hands them to the physics engine. Editing a list changes
 * little by itself: TurnOffCollisions, called on entering play, widens each entry to all colliders
 * of both whole objects, and TurnOnCollisions undoes that on entering build mode. While the object
 * is selected, list changes also refresh the partners' tints.
 */
namespace Tinkerfield.Game.Objects;

// No-collision pairs: whole objects that pass through each other in play. A pair is kept on one side only.
public partial class tumbleGameObject
{
    private const string SeatName = "Seat";

    public void AddNewNonCollisionObject(Collider collider, bool selected)
    {
        if (collidersToIgnore.Contains(collider) || selectedCollidersToIgnore.Contains(collider))
            return;

        (selected ? selectedCollidersToIgnore : collidersToIgnore).Add(collider);
        if (isSelected)
            ShowNonColliders(true);
    }

    public void RemoveCollisionObject(Collider collider)
    {
        if (!collidersToIgnore.Contains(collider) && !selectedCollidersToIgnore.Contains(collider))
            return;

        // The tint comes off while the collider is still listed, because ShowNonColliders reaches
        // listed partners only. The remaining partners are tinted again at the end.
        if (isSelected)
            ShowNonColliders(false);
        collidersToIgnore.RemoveAll(collider.Equals);
        selectedCollidersToIgnore.RemoveAll(collider.Equals);
        SetIgnored(Get<Collider>(), collider, false);
        if (isSelected)
            ShowNonColliders(true);
    }

    public void ToggleSelectedCollisionObjectFromTouch(Collider collider)
    {
        // A parent without a collider keeps no pairs itself; its base does.
        var keeper = Has<Collider>() ? this : GetBase();
        // The touched collider alone decides the direction: if the keeper already lists it as
        // chosen, the pair ends, otherwise it is made.
        AddNewCollisionObjectToggle(collider, true, !keeper.selectedCollidersToIgnore.Contains(collider));
    }

    /// <summary>
    /// Makes or ends the chosen pair between this whole object and the one that the collider belongs to.
    /// </summary>
    public void AddNewCollisionObjectToggle(Collider collider, bool fromTouch, bool toggleOn)
    {
        // A collider of the same whole is refused, so an object's own members never become a
        // chosen pair.
        if (collider.Get<tumbleGameObject>() is not { } other || other.GetParent() == GetParent())
            return;

        // A part named as the seat is left out only when the call is not from a touch and this
        // object has a collider of its own.
        var includeSeat = fromTouch || !Has<Collider>();
        var keepers = Members().Where(member =>
            member.Has<Collider>() && (includeSeat || member.isParent || member.friendlyName != SeatName));
        foreach (var keeper in keepers)
        {
            // Each keeper lists each partner collider: three keepers and two partner colliders
            // make six entries.
            foreach (var partner in other.CollidersOfWhole())
            {
                if (toggleOn)
                    keeper.AddNewNonCollisionObject(partner, true);
                else
                    keeper.RemoveCollisionObject(partner);
            }
        }
    }

    public void TurnOffCollisions() => ForEachPartner(static (self, partner) => self.TurnOffCollision(partner));

    public void TurnOnCollisions() => ForEachPartner(static (self, partner) => self.TurnOnCollision(partner));

    public void TurnOffCollision(Collider? otherCol) => SetPairIgnored(otherCol, true);

    public void TurnOnCollision(Collider? otherCol) => SetPairIgnored(otherCol, false);

    /// <summary>In the show-colliders view, tints the partners green or lets them go grey.</summary>
    public void ShowNonColliders(bool show)
    {
        if (!IsShowingColliders)
            return;

        ForEachPartner((_, collider) =>
        {
            // A listed collider may have been destroyed since, and partners with noCollisions set
            // keep their tint.
            if (collider.OrNone()?.Get<tumbleGameObject>() is not { noCollisions: false } partner)
                return;
            if (show)
                partner.toggleShowingColliders.SetToColour(Colour.Green);
            else
                partner.toggleShowingColliders.SetToGreyScale();
        });
    }

    public void TurnOnShowNonColliders()
    {
        if (isSelected || isMultiSelected)
            ShowNonColliders(true);
        else
            toggleShowingColliders.SetToGreyScale();
    }

    public void TurnOffShowNonColliders()
    {
        if (isSelected || isMultiSelected)
            ShowNonColliders(false);
        else
            toggleShowingColliders.SetToOriginalColour();
    }

    protected static void SetIgnored(Collider? one, Collider? other, bool ignored)
    {
        if (one.Exists() && other.Exists() && one != other)
            PhysicsWorld.IgnoreCollision(one, other, ignored);
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (GameVariables.buildMode)
        {
            // Freeze makes colliders triggers, so shapes that touch in build mode arrive here as
            // overlaps. Landscape is refused only as the other side.
            if (useAutoNoCollisions && CanPassThrough
                && other.Get<tumbleGameObject>() is { CanPassThrough: true, isLandscape: false })
                PairKeeper().AddNewNonCollisionObject(other, false);
        }
        else if (staticMode && other.Has<Effector>())
        {
            StaticModeOff(Vector2.Zero);
        }
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (GameVariables.buildMode)
            PairKeeper().RemoveCollisionObject(other);
    }

    protected override void OnContactEnd(Contact collision)
    {
        if (GameVariables.buildMode)
            SetIgnored(Get<Collider>(), collision.Other, false);
    }

    private bool CanPassThrough => !isUIObject && !isSceneryObject;

    /// <summary>
    /// A part files its pairs with its base, or with itself when the base is gone.
    /// </summary>
    private tumbleGameObject PairKeeper() => isParent ? this : baseObject.OrNone() ?? this;

    private IEnumerable<Collider> CollidersOfWhole() => Members().SelectMany(member => member.GetAll<Collider>());

    private void ForEachPartner(Action<tumbleGameObject, Collider> action)
    {
        // The action must not add to or remove from either list, since both are being enumerated
        // while it runs.
        foreach (var partner in collidersToIgnore)
            action(this, partner);
        foreach (var partner in selectedCollidersToIgnore)
            action(this, partner);
    }

    private void SetPairIgnored(Collider? otherCol, bool ignored)
    {
        // Membership is checked again here, so an entry does nothing once both sides belong to one
        // whole.
        if (otherCol.OrNone()?.Get<tumbleGameObject>() is not { } partner || partner.GetParent() == GetParent())
            return;

        foreach (var own in CollidersOfWhole())
        {
            foreach (var other in partner.CollidersOfWhole())
                SetIgnored(own, other, ignored);
        }
    }
}
