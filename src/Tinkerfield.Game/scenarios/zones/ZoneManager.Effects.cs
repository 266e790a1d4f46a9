/*
 * Turns a zone contact into its effect by the zone's type. ScenarioGoal and TimerStartOnExit act
 * only while a scenario is tested, the other effects do not ask for a test, and Trigger has no
 * case here. A scenario goal passes the contact on to the current scenario, which does the
 * counting, and may remove the object shortly afterwards.
 */
namespace Tinkerfield.Game.Scenarios;

// What each type of zone does in play to the objects that enter and leave it.
public sealed partial class ZoneManager
{
    private const float SecondsBeforeDelivery = 0.2f;

    public void HandleZoneContact(ZoneObject zone, tumbleGameObject obj, bool entering)
    {
        if (obj.isScenarioObject || obj.isSceneryObject)
            return;

        var isTesting = GameManager.instance.IsTestingScenario;
        switch (zone.zoneType)
        {
            case ZoneType.Destruction:
                Destruction(obj);
                break;
            case ZoneType.AntiGravity:
                AntiGravity(obj, entering);
                break;
            case ZoneType.ScenarioGoal when isTesting:
                ScenarioGoal(zone, obj, entering);
                break;
            case ZoneType.TimerStartOnExit when isTesting && !entering:
                ScenarioManager.instance.StartTimer();
                break;
            case ZoneType.NoDragOnExit when !entering:
                obj.isDraggable = false;
                TouchController.Instance.ClearSelections();
                break;
        }
    }

    private static void Destruction(tumbleGameObject obj)
    {
        var whole = obj.GetParent();
        // A second part of the same object finds the whole already awaiting destruction and does
        // nothing more.
        if (obj.Has<Spline>() || whole.awaitingDestruction)
            return;

        (whole.curHitPoints, whole.isDestroyable) = (0, true);
        // With no hit points and isDestroyable forced on, the object goes through the ordinary
        // damage check, even if it was marked as not destroyable.
        whole.CheckForDamage();
    }

    private static void AntiGravity(tumbleGameObject obj, bool entering)
    {
        if (obj.Get<Body>() is not { } body)
            return;

        (body.Drag, body.AngularDrag, body.GravityScale) = entering
            ? (0, 0, 0)
            : (obj.storedLinearDrag, obj.storedAngularDrag, obj.affectedByGravity ? obj.storedGravityScale : 0);
        obj.inNoGravityZone &= entering;
    }

    private static IEnumerator<Wait> DestroyObjectOnEntry(tumbleGameObject obj)
    {
        yield return Wait.Seconds(SecondsBeforeDelivery);
        // The object may have gone during the wait; OrNone then skips it.
        obj.OrNone()?.OnRemoved();
    }

    private void ScenarioGoal(ZoneObject zone, tumbleGameObject obj, bool entering)
    {
        // With the exit option on, leaving is not reported, so a delivered object still counts;
        // with it off, TransportScenario takes one away again.
        if (entering || !zone.allowObjectsToExitScenarioGoal)
            ScenarioManager.instance.currentScenario.HandleObjectInScenarioGoalZone(obj, entering);
        if (entering && obj.isUsedByScenario && zone.objectsAreDestroyedOnEntryToZone)
            StartRoutine(DestroyObjectOnEntry(obj));
    }
}
