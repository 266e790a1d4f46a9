/*
 * Looks for targets with a physics query around the tracked object's base, and keeps both a list
 * of matches and one object to aim at. Initialise has to run first; until then a scan answers
 * false. The other range queries all end in the scan with the out parameter, which drops the
 * owner's own side through IsCandidate and CanCheck, then lets the Matches methods fill the shared
 * list. Nothing is scanned between calls.
 */
namespace Tinkerfield.Game.Vehicles;

/// <summary>Finds targets of the chosen kinds in a circle around its owner, whenever the owner asks.</summary>
public partial class component_proximityDetection : component_base
{
    public float trackingRange;
    private tumbleGameObject? trackingObject;
    public bool sensorOn = true;
    public bool trackSelectedToy;
    public bool trackAllToys;
    public bool trackRagdolls;
    public bool trackScenarioObjects;
    public bool trackAllObjects;
    public bool initialised;

    private readonly List<Collider> hits = [];
    private List<tumbleGameObject> allPossibleTargets = [];
    /// <summary>
    /// Bounds only the kinds chosen by distance, not toys. Once set it stays for later scans.
    /// </summary>
    private float minRange;

    [DoNotSerialize]
    public float Range
    {
        set => trackingRange = value;
    }

    /// <summary>The matches of the last scan, one for each filter that matched.</summary>
    public List<tumbleGameObject> AllPossibleTargets => allPossibleTargets;

    /// <summary>
    /// Passes the present flags back in, so the filters chosen earlier survive.
    /// </summary>
    public void Initialise(tumbleGameObject trackingObject, float trackingRange, bool createGui) => Initialise(
        trackingObject, trackingRange, trackSelectedToy, trackAllToys, trackRagdolls, trackScenarioObjects,
        trackAllObjects, createGui);

    public void Initialise(
        tumbleGameObject trackingObject, float trackingRange, bool trackSelectedToy, bool trackAllToys,
        bool trackRagdolls, bool trackScenarioObjects, bool trackAllObjects, bool createGUI)
    {
        (this.trackingObject, this.trackingRange) = (trackingObject, trackingRange);
        (this.trackSelectedToy, this.trackAllToys) = (trackSelectedToy, trackAllToys);
        (this.trackRagdolls, this.trackScenarioObjects) = (trackRagdolls, trackScenarioObjects);
        this.trackAllObjects = trackAllObjects;
        (allPossibleTargets, initialised) = ([], true);
        // Comes after the assignments, because the rows take their first values from the fields.
        if (createGUI)
            BindDescriptors();
    }

    /// <summary>
    /// Scans once. Of toys the last one found is aimed at, and of the other kinds the nearest; there may be matches
    /// and yet nothing to aim at.
    /// </summary>
    public bool IsTargetInRange(out tumbleGameObject? closest)
    {
        closest = null;
        if (!initialised || !sensorOn)
            return false;
        // Past this point a failed scan leaves an empty list; a sensor that is switched off keeps
        // the matches from before.
        allPossibleTargets.Clear();
        if (trackingObject.IsNone() || trackingObject.baseObject.IsNone())
            return false;

        var centre = trackingObject.baseObject.Transform.Position;
        // Shrinks with each nearer match: with a range of 10, hits at 8, 5 and 6 leave the one at
        // 5.
        var best = trackingRange;
        // The query goes by the colliders' shapes, but the distance below by the base object's
        // position. A large object can therefore touch the circle and be listed while its distance
        // is beyond the range, and then it is not aimed at.
        PhysicsWorld.OverlapCircle(centre, trackingRange, hits);
        foreach (var collider in hits)
        {
            if (collider.Get<tumbleGameObject>() is not { } hit || !IsCandidate(hit))
                continue;

            var distance = Vector2.Distance(centre, hit.baseObject.Transform.Position);
            // The match has to be tested first, since it also lists the hit, however far away it
            // is.
            if (MatchesByDistance(hit) && distance < best && distance > minRange)
                (closest, best) = (Aimed(hit), distance);
            // A toy is taken whatever its distance, and leaves best as it was.
            if (MatchesAsToy(hit))
                closest = hit.GetParent().baseObject;
        }

        return allPossibleTargets.Count > 0;
    }

    public bool IsTargetInRange() => IsTargetInRange(out _);

    /// <summary>
    /// The given range is stored, so later scans use it too.
    /// </summary>
    public bool IsTargetInRange(float detectionRange)
    {
        trackingRange = detectionRange;
        return IsTargetInRange();
    }

    public tumbleGameObject? ClosestObjectInRange() => IsTargetInRange(out var closest) ? closest : null;

    /// <summary>The lower bound applies from the next scan on.</summary>
    public tumbleGameObject? ClosestObjectInRange(float minRange)
    {
        var closest = ClosestObjectInRange();
        this.minRange = minRange;
        return closest;
    }

    /// <summary>False for the owner's own parts, its driver, its group and what is joined to it.</summary>
    public bool CanCheck(tumbleGameObject obj)
    {
        // Without a tracked object there is nothing to compare with, so no object passes.
        if (trackingObject.OrNone() is not { } own)
            return false;

        var (whole, other) = (own.GetParent(), obj.GetParent());
        // The tracked object may be a part or the whole toy, so the driver is looked up on both.
        // Two toys without a construction group are not in the same group, hence the test for none
        // before the comparison.
        return !(own.isParent && own.childrenOfParent.Count > 0 && obj.baseObject == own.baseObject)
            && obj != own
            && !IsDrivenBy(own, other) && !IsDrivenBy(whole, other)
            && (own.isParent || other != whole)
            && (whole.memberOfConstructionGroup.IsNone()
                || whole.memberOfConstructionGroup != other.memberOfConstructionGroup)
            && !own.connectedObjects.Contains(obj);
    }

    /// <summary>
    /// An object added from outside stays only until the next scan clears the list.
    /// </summary>
    public void AddToTargetList(tumbleGameObject obj) => allPossibleTargets.Add(Aimed(obj));

    private static tumbleGameObject Aimed(tumbleGameObject hit) =>
        hit is { isParent: true, isSimpleObject: false } ? hit.baseObject : hit;

    private static bool IsDrivenBy(tumbleGameObject toy, tumbleGameObject figure) =>
        toy.Get<tumbleToyObject>()?.drivingRagdoll.OrNone()?.UniqueID == figure.UniqueID;

    /// <summary>
    /// The scan relies on two checks made around here: it has found the tracked object before
    /// calling, and it reads the position of the hit's base object afterwards.
    /// </summary>
    private bool IsCandidate(tumbleGameObject hit) =>
        hit is { isLandscape: false, isUIObject: false } && hit.baseObject.Exists()
        && hit.GetParent() != trackingObject!.GetParent() && CanCheck(hit);

    // These do not short-circuit: every filter that matches lists the hit.
    private bool MatchesByDistance(tumbleGameObject hit) =>
        Listed(hit, trackAllObjects && !hit.GetParent().isLandscape)
        | Listed(hit, trackRagdolls && hit.GetParent().isRagdollObject)
        | Listed(hit, trackScenarioObjects && hit.GetParent().isUsedByScenario);

    /// <summary>
    /// With both toy filters on, the selected toy is listed twice, so the length of the list is not
    /// a count of distinct targets.
    /// </summary>
    private bool MatchesAsToy(tumbleGameObject hit) =>
        Listed(hit, trackSelectedToy && hit.GetParent() == TouchController.Instance.toySelected)
        | Listed(hit, trackAllToys && hit.GetParent().Has<tumbleToyObject>());

    private bool Listed(tumbleGameObject hit, bool matches)
    {
        if (matches)
            AddToTargetList(hit);
        return matches;
    }
}
