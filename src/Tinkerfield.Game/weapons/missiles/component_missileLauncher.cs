/*
 * Launches homing missiles for whichever object carries it, no faster than its delay allows.
 * Initialize picks the missile, builds the setting rows and then the base's range band, after
 * which each frame adds to the reload clock. A shot comes either from the inherited request flag,
 * served in the next physics step, or from a direct call to FireMissile. Launch places the
 * missile, exempts friendly colliders, hands over the settings and target, and restarts the clock.
 */
namespace Tinkerfield.Game.Weapons;

/// <summary>Fires homing missiles at its target, with a delay between them.</summary>
public class component_missileLauncher : component_rangedWeapon
{
    public float missileFireDelay;

    /// <summary>The name of the missile that the player last chose.</summary>
    public string? missilePrefabName;

    public float projectileSpeed = 200;
    public float projectileExplosionPower = 200;

    private Template? missilePrefab;
    /// <summary>
    /// Seconds since the last launch. It starts at zero and counts only once the launcher is
    /// initialised, so the first missile also waits for the full delay.
    /// </summary>
    private float missileFireDelta;
    private tumbleGameObject? firingObject;
    private Transform? missileStartLocation;
    private component_GUIDropdown? missileSelectorDropdown;
    private component_GUISlider? missileSpeedSlider, missileExplosionPowerSlider, missileFireDelaySlider;

    private static List<Template> Missiles => PrefabSelector.instance.missilePrefabs;

    /// <summary>Sets the launcher up. A copied or loaded one keeps its settings and its choice of missile.</summary>
    public void Initialize(
        Template? missilePrefab, float missileFireDelay, tumbleGameObject firingObject, Transform missileStartLocation,
        float defaultMaxRange, float defaultMinRange)
    {
        (this.firingObject, this.missileStartLocation) = (firingObject, missileStartLocation);
        // The saved choice wins, then the argument if it is a projectile, then the first missile
        // in the list, which must not be empty if it comes to that.
        this.missilePrefab = PrefabSelector.GetTumbleObjectFromName(Missiles, missilePrefabName)
            ?? missilePrefab.OfKind<object_projectile>() ?? Missiles[0];
        // Has to precede AddGUIElements, which gives the delay to its slider.
        if (!initalised)
            this.missileFireDelay = missileFireDelay;

        AddGUIElements(this.missilePrefab);
        InitialiseBase(defaultMaxRange, defaultMinRange);
        // Comes last because InitialiseBase reads it to decide whether to take the default ranges
        // and make their sliders.
        initalised = true;
    }

    /// <summary>Fires one missile, if there is a target and the delay has passed.</summary>
    public void FireMissile(Transform? missileStartLocation)
    {
        // Cleared before any check, so a request made without a target or during the delay is
        // dropped and not held for later. The range band is not tested here; a caller that needs
        // it asks TargetWithinRange first.
        triggered = false;
        if (missilePrefab is null || firingObject.IsNone() || missileStartLocation.IsNone())
            return;

        if (rangedWeaponTarget.IsNone())
            ReportNoTarget(firingObject);
        else if (missileFireDelta >= missileFireDelay)
            Launch(missilePrefab, firingObject, missileStartLocation.Position, rangedWeaponTarget);
    }

    public override void HideAllGUI()
    {
        ShowRows(false);
        base.HideAllGUI();
    }

    public override void ShowAllGUI()
    {
        ShowRows(true);
        base.ShowAllGUI();
    }

    /// <summary>
    /// Like the two methods below, relies on AddGUIElements having stored its slider.
    /// </summary>
    public void UpdateSpeed() => projectileSpeed = missileSpeedSlider!.SliderValue;

    public void UpdateExplosionPower() => projectileExplosionPower = missileExplosionPowerSlider!.SliderValue;

    public void UpdateFiringDelay() => missileFireDelay = missileFireDelaySlider!.SliderValue;

    public void UpdateMissilePrefab()
    {
        var name = missileSelectorDropdown.OrNone()?.ChosenOption;
        // An unknown name changes nothing. Prefab and name change together, so that Initialize can
        // find the same missile again by its name.
        if (PrefabSelector.GetTumbleObjectFromName(Missiles, name) is { } chosen)
            (missilePrefab, missilePrefabName) = (chosen, name);
    }

    protected override void OnFrame()
    {
        if (initalised)
            missileFireDelta += Clock.Delta;
    }

    protected override void OnPhysicsStep()
    {
        if (triggered)
            FireMissile(missileStartLocation);

        base.OnPhysicsStep();
    }

    private static void ReportNoTarget(tumbleGameObject carrier)
    {
        // The message appears only if the selected toy shares the carrier's parent, so other
        // launchers without a target stay quiet.
        if (TouchController.Instance.toySelected.OrNone() is { } toy && toy.GetParent() == carrier.GetParent())
            StatusAreaText.instance.ShowSingleText(Texts.Get("Status/NoTarget"), 0.4f, 1);
    }

    /// <summary>The carrier, its parts, what is connected to it and its driver.</summary>
    private static IEnumerable<tumbleGameObject> FriendsOf(tumbleGameObject carrier) =>
    [
        carrier,
        .. carrier.connectedObjects.Where(connected => connected.Exists()),
        .. carrier.isParent ? carrier.Parts() : [],
        .. carrier.Get<tumbleToyObject>()?.drivingRagdoll.OrNone()?.Parts() ?? [],
    ];

    private void Launch(Template kind, tumbleGameObject carrier, Vector2 position, tumbleGameObject target)
    {
        var isMirrored = (carrier.isParent ? carrier : carrier.baseObject).isXFlippedObject;
        // A mirrored carrier fires against its right axis: at an angle of 30 degrees the missile
        // starts at -150.
        var angle = carrier.Transform.Angle - (isMirrored ? 180 : 0);
        var missile = kind.Instantiate(position, angle, EnterBuildMode.instance.gameObjectParent);
        SoundManager.instance.PlaySpatialisedSFX(SoundManager.instance.defaultMissileLauncherSound, missile.Transform);
        // The missile starts among these colliders. Ignoring each pair keeps it from striking its
        // own side even after it has become solid.
        foreach (var collider in FriendsOf(carrier).SelectMany(friend => friend.GetAll<Collider>()))
            PhysicsWorld.IgnoreCollision(missile.Require<Collider>(), collider);

        // The speed setting arrives as thrust force, not as a velocity, and the maximum range
        // becomes the length of the explosion's fuse.
        missile.Require<object_projectile>()
            .UpdateProjectile(projectileExplosionPower, projectileSpeed, attackMaxRange, target.Owner);
        // Reset only by a real launch, so a refused shot costs no extra waiting. With a delay of 0
        // each request that has a target fires.
        missileFireDelta = 0;
    }

    private void AddGUIElements(Template chosen)
    {
        missileSelectorDropdown = Rows.Dropdown(
            this, "Missile Object", "Object Parameters/MissileObject", Missiles, chosen.Placeable().friendlyName,
            UpdateMissilePrefab);
        missileSpeedSlider = Rows.Slider(
            this, "Missile Speed", "MissileSpeed", (1, 2500), projectileSpeed, _ => UpdateSpeed());
        missileExplosionPowerSlider = Rows.Slider(
            this, "Missile Explosion Power", "MissileExplosionPower", (1, 10000), projectileExplosionPower,
            _ => UpdateExplosionPower());
        missileFireDelaySlider = Rows.Slider(
            this, "Missile Fire Delay", "MissileFireDelay", (0, 10), missileFireDelay, _ => UpdateFiringDelay(),
            fractions: true);
    }

    private void ShowRows(bool show) => Rows.Show(
        show, missileSelectorDropdown, missileSpeedSlider, missileExplosionPowerSlider, missileFireDelaySlider);
}
