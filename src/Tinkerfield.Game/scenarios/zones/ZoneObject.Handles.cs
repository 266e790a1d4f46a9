namespace Tinkerfield.Game.Scenarios;

// A selected zone has a handle on each of its two corners.
public sealed partial class ZoneObject
{
    private const float SelectedAlpha = RestingAlpha + 0.5f;

    private object_ZoneDragger? startDragger, endDragger;

    public override void OnSelection()
    {
        isSelected = true;
        (startDragger, endDragger) =
            (AddDragger(startPosition, isStart: true), AddDragger(endPosition, isStart: false));
        colour = colour.WithAlpha(SelectedAlpha);
        InfoPanel.instance.zoneTypeDropdown.Require<Dropdown>().SetSilently((int)zoneType);
        InfoPanel.instance.UpdateInfoBox(false);
    }

    /// <summary>
    /// A zone touched outside zone editing is selected as any object is, and lets go of its handles as it is let go of.
    /// In zone editing the zone manager holds the selection, and a handle is selected in the zone's place.
    /// </summary>
    public override void OnDeselection(bool updateInfoBox)
    {
        if (!GameVariables.isZoneEditmode)
            OnDeselection();
        base.OnDeselection(updateInfoBox);
    }

    public void OnDeselection()
    {
        // At once, because a save may follow within the frame.
        startDragger.OrNone()?.Owner.DestroyNow();
        endDragger.OrNone()?.Owner.DestroyNow();
        isSelected = false;
        colour = colour.WithAlpha(RestingAlpha);
        UpdateCollider();
    }

    /// <summary>Frees the handles, so that the zone's moving centre does not carry them along.</summary>
    public void DisconnectDraggers() => HangDraggersOn(EnterBuildMode.instance.gameObjectParent);

    public void ConnectDraggers()
    {
        FollowDraggers();
        HangDraggersOn(Owner);
    }

    public void FollowDraggers()
    {
        if (startDragger.IsNone() || endDragger.IsNone())
            return;

        (startPosition, endPosition) = (startDragger.Transform.Position, endDragger.Transform.Position);
        UpdateCollider();
        (startDragger.Transform.Position, endDragger.Transform.Position) = (startPosition, endPosition);
    }

    private void HangDraggersOn(SceneObject holder)
    {
        startDragger.OrNone()?.Owner.SetParent(holder, keepWorldPose: true);
        endDragger.OrNone()?.Owner.SetParent(holder, keepWorldPose: true);
    }

    private object_ZoneDragger AddDragger(Vector2 corner, bool isStart)
    {
        var dragger = ZoneManager.instance.zoneDragger.Instantiate(corner, 0, Owner).Require<object_ZoneDragger>();
        (dragger.zoneObject, dragger.isStartDragger) = (this, isStart);
        return dragger;
    }
}
