/*
 * Creates copies of a chosen template on a timer and pushes them away. OnFrame gathers time only
 * in play, while spawning is on and the limit is not reached, and then calls Spawn. The choice is
 * held twice, as objectToSpawn and as tumbleString, and Choose sets both so that they agree.
 * ShowState derives the visibility of sprite, collider, arrow and lamp from the settings, and must
 * run after a change to any setting it reads.
 */
namespace Tinkerfield.Game.Gadgets;

/// <summary>Throws out new objects at a steady rate in play. Each start signal switches it over.</summary>
public class object_objectSpawner : tumbleGameObject, iHasTrigger
{
    private const string ChoiceRow = "Object To Spawn";

    [DoNotSerialize] public Template objectToSpawn = null!;
    [DoNotSerialize] public SceneObject arrow = null!;
    public bool objectSpawningOn;
    public bool spawnRandomDirection;
    public bool spawnRandomObject;
    public bool hideSpriteOnPlay;
    public bool effectOnSpawn;

    /// <summary>Seconds between two objects.</summary>
    public float objectSpawnFrequency;
    public float objectSpawnForce;

    /// <summary>For each play; 0 is no limit.</summary>
    public float maxObjectsToSpawn;

    /// <summary>The display name of <see cref="objectToSpawn"/>, by which levels keep the choice.</summary>
    public string tumbleString = "";
    [DoNotSerialize] public SceneObject light = null!;
    [DoNotSerialize] public Sound? spawnSound;

    private float objectSpawnTimerDelta;
    private float spawnedObjectsCounter;

    private static List<Template> Candidates => PrefabSelector.instance.objectCannonProjectiles;

    private bool canSpawn => maxObjectsToSpawn == 0 || spawnedObjectsCounter < maxObjectsToSpawn;

    public void UpdateObjectToSpawn()
    {
        // Calls that come before the first-frame setup has finished must not replace the saved
        // choice.
        if (initialised)
            Choose(this.FindDropdown(ChoiceRow)?.ChosenOption);
    }

    public void StartTriggerAction() => Change(ref objectSpawningOn, !objectSpawningOn);

    public void StopTriggerAction() { }

    public void StartSecondaryTriggerAction() { }

    public override void KinematicsOn()
    {
        ShowState();
        base.KinematicsOn();
    }

    public override void KinematicsOff(bool start)
    {
        base.KinematicsOff(start);
        // A hidden spawner has no collider in play, so a body left to gravity would drop away. It
        // follows the base call, so that the kind set here is the one that stays.
        if (hideSpriteOnPlay)
            Require<Body>().Kind = BodyKind.Kinematic;
        spawnedObjectsCounter = 0;
        ShowState();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // With no saved name, the template's own name is used.
        Choose(string.IsNullOrEmpty(tumbleString) ? objectToSpawn.Placeable().friendlyName : tumbleString);
        if (this.FindDropdown(ChoiceRow) is { } choice)
        {
            choice.Initialize(ChoiceRow, tumbleString, Candidates, false, false, false, " ");
            choice.Listen(this, UpdateObjectToSpawn);
        }

        initialised = true;
        this.BindCheckBox("Object Spawning On", objectSpawningOn, on => Change(ref objectSpawningOn, on));
        this.BindCheckBox("Spawn Random Direction", spawnRandomDirection, on => Change(ref spawnRandomDirection, on));
        this.BindCheckBox("Spawn Random Object", spawnRandomObject, on => spawnRandomObject = on);
        this.BindCheckBox("Hide Sprite On Play", hideSpriteOnPlay, on => hideSpriteOnPlay = on);
        this.BindCheckBox("Effect On Spawn", effectOnSpawn, on => effectOnSpawn = on);
        this.BindSlider("Object Spawn Force", objectSpawnForce, value => objectSpawnForce = value);
        this.BindSlider("Object Spawn Frequency", objectSpawnFrequency, value => objectSpawnFrequency = value);
        this.BindSlider("Max Objects To Spawn", maxObjectsToSpawn, value => maxObjectsToSpawn = value);
        ShowState();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (GameVariables.buildMode || !objectSpawningOn || !canSpawn)
            return;

        objectSpawnTimerDelta += Clock.Delta;
        if (objectSpawnTimerDelta < objectSpawnFrequency)
            return;
        // Time beyond the interval is dropped, not carried over: with an interval of 0.5 and
        // frames of 0.2 seconds, objects come every 0.6 seconds. An interval of 0 gives one each
        // frame.
        objectSpawnTimerDelta = 0;
        Spawn();
    }

    private void Choose(string? name)
    {
        // An unknown name falls back to the first candidate, or to the present template if there
        // are none. The name is then read back from the result, so a name that no longer matches
        // is replaced.
        objectToSpawn =
            PrefabSelector.GetTumbleObjectFromName(Candidates, name) ?? Candidates.FirstOrDefault(objectToSpawn);
        tumbleString = objectToSpawn.Placeable().friendlyName;
    }

    private void Spawn()
    {
        // A random pick leaves out the last candidate.
        var template = spawnRandomObject && Candidates.Count > 0
            ? Candidates[Dice.Range(0, Math.Max(1, Candidates.Count - 1))]
            : objectToSpawn;
        var created = InstantiationManager.Instance.CreateNewObject(Transform.Position, template, false, false, false);
        if (effectOnSpawn)
            EffectManager.instance.CreateObjectSpawnEffect(Transform.Position3);
        // If nothing was created, the object does not count toward the limit, but the timer has
        // already restarted, so the next try waits a full interval.
        if (created.OrNone()?.Require<tumbleGameObject>() is not { } spawned)
            return;

        // A random direction is not normalised, so its push varies: (1, 1) gives about 1.41 times
        // the force and values near 0 give almost none.
        var direction = spawnRandomDirection ? new Vector2(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f)) : Transform.Up;
        // The new object starts at the spawner's own position, where the two colliders would
        // otherwise push each other apart.
        spawned.TurnOffCollision(Get<Collider>());
        (spawned.Get<Body>() ?? spawned.GetBase().Get<Body>())?.AddImpulse(direction * objectSpawnForce);
        SoundManager.instance.PlaySpatialisedSFX(spawnSound, Transform);
        spawnedObjectsCounter++;
    }

    /// <summary>
    /// For the settings that ShowState reads; the reference lets one method write either field and
    /// refresh the look at once.
    /// </summary>
    private void Change(ref bool setting, bool value)
    {
        setting = value;
        ShowState();
    }

    private void ShowState()
    {
        var isThere = GameVariables.buildMode || !hideSpriteOnPlay;
        Require<SpriteVisual>().Enabled = Require<Collider>().Enabled = light.Active = isThere;
        // An arrow would mislead when the direction is random, so it is hidden then.
        arrow.Active = isThere && !spawnRandomDirection;
        light.ShowOn(objectSpawningOn);
    }
}
