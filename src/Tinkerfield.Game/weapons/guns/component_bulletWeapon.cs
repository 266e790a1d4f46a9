/*
 * Keeps the gun's settings in fields, which the firing cycle reads as it runs, and mirrors them in
 * panel rows. Initialise fills the fields on first use, builds the rows from them and subscribes
 * to the build mode events. After that a change in a row calls its Update or Toggle method, which
 * copies the row's value back into the field. The row methods that read a slider or box directly
 * therefore need AddGUIElements to have run.
 */
namespace Tinkerfield.Game.Weapons;

/// <summary>Turns its carrier into an automatic gun. This file holds its settings and their panel rows.</summary>
public partial class component_bulletWeapon : component_rangedWeapon
{
    private const string MuzzleFlashRow = "Muzzle Flash Type";
    private const float HundredthsPerSecond = 100;

    public Template? bulletObject;

    /// <summary>The live muzzle flash. Its impact sound is the sound of a shot.</summary>
    public tumbleGameObject? muzzleFlashObj;

    public float bulletVelocity;
    public float bulletsPerBurst;

    /// <summary>Seconds; its slider shows hundredths.</summary>
    public float reloadingTime;

    public float burstSpeedSeconds = 0.05f;
    /// <summary>
    /// The tolerance for aiming, given to the rotator and used by WithinFiringArc. Bullet scatter
    /// has its own constants.
    /// </summary>
    public float accuracy = 0.5f;
    public bool doubleBarrel;
    public float doubleBarrelYOffset;
    public bool shotgun;
    public bool autoTargetting;
    /// <summary>
    /// When true, bullets get a negative velocity, so they leave against the muzzle's right axis,
    /// and the flash is mirrored to match.
    /// </summary>
    public bool parentIsXFlipped;
    public bool fireIfInRange;
    public bool requiresLOS;

    private component_GUICheckBox? useAutoTargetting, useFireIfInRange, useRequiresLOS;
    private component_GUIDropdown? muzzleFlashEffectSelectorDropdown;
    private component_GUISlider? bulletVelocitySlider, bulletsPerBurstSlider, reloadingTimeSlider;
    private component_rotateJointToTarget? rotatorComponent;
    private SceneObject? localMuzzlePos;
    /// <summary>
    /// Remembers the request, so that ShowAllGUI and ToggleFireIfInRange do not bring the targeting
    /// rows back.
    /// </summary>
    private bool hideAutoTargettingGUI;

    public component_rotateJointToTarget? Rotator => rotatorComponent.OrNone();

    public bool ParentIsXFlipped
    {
        set => parentIsXFlipped = value;
    }

    /// <summary>Settles whether the gun tracks its target, and takes that choice from the player.</summary>
    public bool AutoTargettingOnly
    {
        set
        {
            // The box is set first because the toggle below reads it. Without a box the toggle
            // only applies the present field again.
            useAutoTargetting.OrNone()?.IsChecked = value;
            ToggleUseAutoTargetting();
            Rows.Show(false, useAutoTargetting);
        }
    }

    /// <summary>Sets the gun up. A copied or loaded gun keeps its settings and ignores the defaults.</summary>
    /// <param name="defaultReloadTime">In hundredths of a second.</param>
    public void Initialise(
        SceneObject? muzzlePosLocObject, Template? bulletObject, float defaultVelocity, float defaultBulletsPerBurst,
        float defaultReloadTime, float defaultMaxRange, float defaultMinRange, Template? muzFlashobject)
    {
        // Must come before AddGUIElements, which starts the rows from these fields.
        if (!initalised)
        {
            (bulletVelocity, bulletsPerBurst) = (defaultVelocity, defaultBulletsPerBurst);
            // A default of 150 becomes 1.5 seconds, and the slider shows it as 150 again.
            reloadingTime = defaultReloadTime / HundredthsPerSecond;
        }

        // Passing no muzzle keeps the one already known. StartFiring can replace it later, even
        // with null.
        localMuzzlePos = muzzlePosLocObject.OrNone() ?? localMuzzlePos;
        // A template without a component_bullet becomes null here, and Shoot then fires nothing.
        this.bulletObject = bulletObject.OfKind<component_bullet>();
        rotatorComponent = component_rotateJointToTarget.On(Owner, accuracy);
        AddGUIElements(muzFlashobject.OfKind<tumbleGameObject>());
        InitialiseBase(defaultMaxRange, defaultMinRange);
        ListenOnce("Build Mode Off", OnBuildModeOff);
        ListenOnce("Build Mode On", OnBuildModeOn);
        // Needs both the rotator and the check box made above, since it copies the box's state to
        // the rotator.
        ToggleUseAutoTargetting();
        // Set last: until now OnPhysicsStep skips the firing cycle and UpdateMuzzleFlash returns
        // early, so the first flash appears only after this.
        initalised = true;
    }

    public void HideAutoTargettingOptions()
    {
        hideAutoTargettingGUI = true;
        ShowTargetingRows(false);
    }

    public override void HideAllGUI()
    {
        Rows.Show(false, bulletVelocitySlider, bulletsPerBurstSlider, reloadingTimeSlider);
        ShowTargetingRows(false);
        base.HideAllGUI();
    }

    public override void ShowAllGUI()
    {
        Rows.Show(true, bulletVelocitySlider, bulletsPerBurstSlider, reloadingTimeSlider);
        ShowTargetingRows(!hideAutoTargettingGUI);
        base.ShowAllGUI();
    }

    public void ToggleUseAutoTargetting()
    {
        // Keeps the field's value when there is no box.
        autoTargetting = useAutoTargetting.OrNone()?.IsChecked ?? autoTargetting;
        rotatorComponent.OrNone()?.RotateOn = autoTargetting;
    }

    public void ToggleFireIfInRange()
    {
        fireIfInRange = useFireIfInRange.OrNone()?.IsChecked ?? fireIfInRange;
        // The line of sight row is offered only with firing in range. Hiding it leaves requiresLOS
        // as it was.
        Rows.Show(fireIfInRange && !hideAutoTargettingGUI, useRequiresLOS);
        InfoPanel.instance.UpdateInfoBox(false);
    }

    public void ToggleRequiresLOS() => requiresLOS = useRequiresLOS!.IsChecked;

    public void UpdateVelocity() => bulletVelocity = bulletVelocitySlider!.SliderValue;

    /// <summary>
    /// The cast drops any fraction, so the field holds a whole number although its type is float.
    /// </summary>
    public void UpdateBulletsPerBurst() => bulletsPerBurst = (int)bulletsPerBurstSlider!.SliderValue;

    public void UpdateReloadTime() => reloadingTime = reloadingTimeSlider!.SliderValue / HundredthsPerSecond;

    private void ListenOnce(string eventName, Action listener)
    {
        // Initialise can run more than once, and removing the listener first keeps one event from
        // calling it twice.
        EventManager.StopListening(eventName, listener);
        EventManager.StartListening(eventName, this, listener);
    }

    private void AddGUIElements(Template? firstFlash)
    {
        bulletVelocitySlider = Rows.Slider(
            this, "Bullet Velocity", "BulletVelocity", (50, 10000), bulletVelocity, _ => UpdateVelocity());
        bulletsPerBurstSlider = Rows.Slider(
            this, "Bullets per burst", "BulletsPerBurst", (1, 25), bulletsPerBurst, _ => UpdateBulletsPerBurst());
        // The range of 10 to 600 means 0.1 to 6 seconds. Rounding removes the small float error of
        // the multiplication, so the slider gets a whole number.
        reloadingTimeSlider = Rows.Slider(
            this, "Reload Time", "ReloadTime", (10, 600), MathF.Round(reloadingTime * HundredthsPerSecond),
            _ => UpdateReloadTime());

        useAutoTargetting = Rows.CheckBox(
            this, "Track selected target", "TrackSelectedTarget", autoTargetting, _ => ToggleUseAutoTargetting(),
            isAIOption: true);
        useFireIfInRange = Rows.CheckBox(
            this, "Fire at selected target in range", "FireAtSelectedTargetInRange", fireIfInRange,
            _ => ToggleFireIfInRange(), isAIOption: true);
        useRequiresLOS = Rows.CheckBox(
            this, "Requires Line of Sight", "RequiresLineOfSight", requiresLOS, _ => ToggleRequiresLOS(),
            isAIOption: true);

        // A level holds the dropdown's choice but not the flash itself.
        var flash = this.FindDropdown(MuzzleFlashRow)?.ChosenOption ?? firstFlash?.Placeable().friendlyName;
        muzzleFlashEffectSelectorDropdown = Rows.Dropdown(
            this, MuzzleFlashRow, "Effect Parameters/MuzzleFlashType", PrefabSelector.instance.muzzleFlashAnimations,
            flash, UpdateMuzzleFlash, isEffectOption: true);
        // Comes after the boxes exist, because it reads the range box and shows or hides the line
        // of sight row.
        ToggleFireIfInRange();
    }

    private void ShowTargetingRows(bool show)
    {
        Rows.Show(show, useAutoTargetting, useFireIfInRange);
        Rows.Show(show && fireIfInRange, useRequiresLOS);
    }
}
