/*
 * Passes a handle's movement to its zone: each frame the zone reads its corners from both handles,
 * which are unhooked from it before a drag and hooked on again after.
 */
namespace Tinkerfield.Game.Scenarios;

/// <summary>A handle on a corner of the selected zone.</summary>
public sealed class object_ZoneDragger : tumbleGameObject
{
    public bool isStartDragger;
    public ZoneObject? zoneObject;

    public override void OnDragStart()
    {
        zoneObject.OrNone()?.DisconnectDraggers();
        base.OnDragStart();
    }

    public override void OnDragEnd()
    {
        zoneObject.OrNone()?.ConnectDraggers();
        base.OnDragEnd();
    }

    protected override void OnFrame()
    {
        zoneObject.OrNone()?.FollowDraggers();
        base.OnFrame();
    }
}
