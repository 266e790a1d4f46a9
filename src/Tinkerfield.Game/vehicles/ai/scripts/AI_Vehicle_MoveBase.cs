using static Tinkerfield.Game.Vehicles.objectAI;

namespace Tinkerfield.Game.Vehicles;

/// <summary>
/// What the scripts of wheeled toys share: a sensor, a search for targets and the weapons' range band.
/// </summary>
public partial class AI_Vehicle_MoveBase : BaseAIScript
{
    /// <summary>The stabilising force for each unit of the base body's mass.</summary>
    private const float StabilisationPerMass = 50;

    [DoNotSerialize, Transient] public tumbleGameObject? closestTarget;

    // The filters of the sensor, if this script is the one to create it.
    public bool trackSelectedToy;
    public bool trackAllToys;
    public bool trackRagdolls;
    public bool trackScenarioObjects;
    public bool trackAll;

    protected readonly List<component_rangedWeapon> weapons = [];
    protected tumbleGameObject obj = null!;
    protected component_wheelMotor? wheelMotor;
    protected float maxAttackRange;
    protected float minAttackRange;
    protected bool isAirbourne;

    private tumbleToyObject? toyOjb;
    private component_proximityDetection? proximityDetector;
    private Routine? search;

    /// <summary>The toy's search range when the sensor was last looked at.</summary>
    private float range;
    private float autoStabilisationForce;
    private Body? rb;
    private bool delayedInit;

    public override void InitialiseAI(tumbleGameObject obj)
    {
        (this.obj, wheelMotor, toyOjb) = (obj, obj.Get<component_wheelMotor>(), obj.Get<tumbleToyObject>());
        rb = obj.GetBase().Get<Body>();
        autoStabilisationForce = (rb.OrNone()?.Mass ?? 0) * StabilisationPerMass;
        InitProxmitySensor(trackSelectedToy, trackAllToys, trackRagdolls, trackScenarioObjects, trackAll);
        closestTarget = null;
        CalculateRange();
    }

    public override AIStates ExecuteScript(AIStates currentState) => currentState;

    /// <summary>Takes the toy's sensor, with the settings it has, or gives the toy one with these filters.</summary>
    public void InitProxmitySensor(
        bool trackSelectedToy, bool trackAllToys, bool trackRagdolls, bool trackScenarioObjects, bool trackAll)
    {
        var isFirstLook = proximityDetector.IsNone();
        var sensor = proximityDetector = obj.Owner.GetOrAdd<component_proximityDetection>();
        if (!sensor.initialised)
        {
            sensor.Initialise(
                obj, obj.attackSearchRange, trackSelectedToy, trackAllToys, trackRagdolls, trackScenarioObjects,
                trackAll, createGUI: true);
        }
        else if (isFirstLook || range != obj.attackSearchRange)
        {
            sensor.Initialise(obj, isFirstLook ? sensor.trackingRange : obj.attackSearchRange, createGui: true);
        }

        range = obj.attackSearchRange;
        search?.Stop();
    }

    public void InitProxmitySensor(
        bool trackSelectedToy, bool trackAllToys, bool trackRagdolls, bool trackScenarioObjects) =>
        Log.Info("calling deprected method");

    public void InitProxmitySensor() => proximityDetector = obj.Get<component_proximityDetection>();

    /// <summary>The band is the smallest maximum and the smallest minimum of the weapons, 0 being unset.</summary>
    public void CalculateRange()
    {
        ListWeapons(obj, weapons);
        (maxAttackRange, minAttackRange) = (0, 0);
        foreach (var weapon in weapons)
        {
            if (maxAttackRange == 0 || maxAttackRange > weapon.attackMaxRange)
                maxAttackRange = weapon.attackMaxRange;
            if (minAttackRange == 0 || minAttackRange > weapon.attackMinRange)
                minAttackRange = weapon.attackMinRange;
        }
    }

    /// <summary>Asks for a new target. Until the search ends, scripts act on the last one.</summary>
    public void FindClosest()
    {
        if (proximityDetector.IsNone())
            InitProxmitySensor();
        if (!GameVariables.buildMode && search is not { IsRunning: true })
            search = obj.StartRoutine(Search());
    }

    public void OnLoad() => delayedInit = true;

    protected void CheckAirbourne() => isAirbourne = wheelMotor.OrNone()?.IsAirbourne() ?? false;

    /// <summary>From the toy's base to the target's.</summary>
    protected Vector2 OffsetTo(tumbleGameObject target) =>
        target.GetBase().Transform.Position - obj.GetBase().Transform.Position;

    protected override void OnCreated() => EventManager.StartListening("Load", this, OnLoad);

    protected override void OnLateFrame()
    {
        if (!delayedInit || proximityDetector.IsNone())
            return;

        (delayedInit, range) = (false, obj.attackSearchRange);
        proximityDetector.Initialise(obj, proximityDetector.trackingRange, createGui: true);
    }

    private IEnumerator<Wait> Search()
    {
        yield return Wait.Seconds(GameVariables.proximitySensorUpdateTime);
        CheckAirbourne();
        CalculateRange();
        closestTarget = proximityDetector.OrNone()?.ClosestObjectInRange();
    }
}
