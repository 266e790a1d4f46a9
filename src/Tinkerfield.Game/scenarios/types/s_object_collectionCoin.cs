/*
 * Lets the chosen toy, or the ragdoll driving it, pick up a coin once during play. A falling coin
 * has a solid collider and is noticed through a contact, a floating one through an overlap; both
 * lead to Touch, which reports to CollectionScenario and hides the marker. Load, UndoRemoval and
 * the first frame all call Register, so AddCollectionCoin can receive the same coin more than
 * once.
 */
namespace Tinkerfield.Game.Scenarios;

/// <summary>A coin to collect. It floats, unless it has been told to fall.</summary>
public sealed class s_object_collectionCoin : tumbleGameObject
{
    public const string GravityRow = "Coin Affected By Gravity";

    private const float FallingDrag = 0.15f;
    private const float FallingAngularDrag = 100;

    public bool coinAffectedByGravity;
    public bool hasBeenCollected;
    [DoNotSerialize] public Sound? collectionSound;

    public void OnCollection()
    {
        SoundManager.instance.PlaySimpleSFX(collectionSound);
        Owner.Active = false;
    }

    public void ToggleCoinAffectedByGravity(bool isOn) => coinAffectedByGravity = isOn;

    public override void Load()
    {
        base.Load();
        Register();
    }

    public override void KinematicsOff(bool start)
    {
        (affectedByGravity, isKinematicOnly) = (coinAffectedByGravity, !coinAffectedByGravity);
        base.KinematicsOff(start);
        if (!coinAffectedByGravity)
            return;

        // Set after the base call, so that nothing it does to the body replaces these values. A
        // solid collider lets the coin rest on the ground.
        var body = Require<Body>();
        (body.Drag, body.AngularDrag) = (FallingDrag, FallingAngularDrag);
        body.Constraints |= BodyConstraints.FreezeRotation;
        Require<Collider>().IsTrigger = false;
    }

    public override void OnRemoved()
    {
        CollectionScenario.instance.OrNone()?.RemoveCollectionCoin(this);
        base.OnRemoved();
    }

    public override void UndoRemoval()
    {
        // Has to come before Register, which turns away a coin that is still awaiting destruction.
        base.UndoRemoval();
        Register();
    }

    protected override void OnFirstFrame()
    {
        Register();
        this.BindCheckBox(GravityRow, coinAffectedByGravity, ToggleCoinAffectedByGravity);
        base.OnFirstFrame();
    }

    protected override void OnOverlapBegin(Collider other)
    {
        Touch(other);
        base.OnOverlapBegin(other);
    }

    protected override void OnContactBegin(Contact collision)
    {
        Touch(collision.Other);
        base.OnContactBegin(collision);
    }

    /// <summary>
    /// A ragdoll's limb counts through its parent; a collider with no tumbleGameObject gives null
    /// and cannot equal the driver.
    /// </summary>
    private static bool IsCollector(Collider other) =>
        ScenarioManager.instance.IsPartOfScenarioToy(other)
        || (ScenarioManager.instance.selectedToyForScenario.OrNone()?.drivingRagdoll.OrNone() is { } driver
            && other.Get<tumbleGameObject>()?.GetParent() == driver);

    private void Register()
    {
        if (awaitingDestruction)
            return;

        CollectionScenario.instance.AddCollectionCoin(this);
        ShowOrHideScenarioMarker(true, ScenarioObjectMarker.ObjectMarkerColour.yellow);
    }

    private void Touch(Collider other)
    {
        if (hasBeenCollected || !ScenarioManager.IsPlaying || !IsCollector(other))
            return;

        // Set before the report, so a second collider touching in the same step is not counted
        // again.
        hasBeenCollected = true;
        CollectionScenario.instance.HandleCoinCollection(this);
        ShowOrHideScenarioMarker(false, ScenarioObjectMarker.ObjectMarkerColour.yellow);
    }
}
