/*
 * Keeps what the cannon fires, from where and how hard, and ties these values to rows in the
 * object's panel. The owner must call Initialise before the cannon can fire; it settles the
 * projectile and the two transforms, builds the rows from the current values and shows them. After
 * that each row calls its Toggle or Update method, which writes the field that the firing code
 * reads.
 */
namespace Tinkerfield.Game.Weapons;

/// <summary>Fires whole placed objects out of a barrel. This file holds its settings and their panel rows.</summary>
public partial class component_projectileCannon : component_base
{
    private const float Percent = 100;

    public Template? projectile;
    public SceneObject? muzzleFlash;
    public Transform? localFiringPositionTransform;

    /// <summary>Shots fly along its negative right axis, unless <see cref="reversed"/>.</summary>
    public Transform? fireDirectionTransform;

    /// <summary>
    /// Set by Initialise and required by Fire. If it is already true when Initialise is called, the
    /// stored settings win over the arguments.
    /// </summary>
    public bool initialised;
    public Sound? firingSound;
    public float baseCannonForce = 5000;
    public float fireDelay;
    public bool reversed;
    public bool useAnalogFiringForce = true;
    public bool poweringUp;
    public float firePowerupLength = 4;

    /// <summary>The charge, from 0 to 1.</summary>
    public float forceMultiplier;

    public bool useKickbackForce;

    /// <summary>A share of the shot's force.</summary>
    public float kickbackForcePower = 0.25f;

    public bool hideAnalogControls;

    private SpriteAnimator? muzzleFlashAnim, cannonAnim;
    private string? cannonFireTrigger;
    private component_GUIDropdown? projectileSelectorDropdown;
    private component_GUICheckBox? useAnalogForceCheckbox, useKickbackForceCheckbox;
    private component_GUISlider? analogPowerUptimeSlider, baseCannonForceSlider, fireDelaySlider, kickBackForceSlider;
    private bool canChangeProjectile;
    private bool isRagdollCannon;

    public Transform LocalFiringPositionTransform
    {
        set => localFiringPositionTransform = value;
    }

    public SpriteAnimator? MuzzleFlashAnim
    {
        set => muzzleFlashAnim = value;
    }

    public bool UseAnalogFiringForce
    {
        set
        {
            // The field is set even when there is no row yet, and the check box follows so that
            // the panel shows the mode in use.
            useAnalogFiringForce = value;
            useAnalogForceCheckbox.OrNone()?.IsChecked = value;
        }
    }

    /// <summary>
    /// The first entry is the last resort when no other projectile fits, so the list in use must
    /// not be empty. Initialise sets isRagdollCannon before it reads this.
    /// </summary>
    private List<Template> Projectiles => isRagdollCannon
        ? PrefabSelector.instance.ragdollCannonProjectiles
        : PrefabSelector.instance.objectCannonProjectiles;

    public void Initialise(
        Transform localFiringPositionTransform, Transform fireDirectionTransform, float fireDelay,
        Template? initialProjectile, bool canChangeProjectile, bool isRagollCannon) =>
        Initialise(
            localFiringPositionTransform, fireDirectionTransform, fireDelay, initialProjectile, null, null, null,
            canChangeProjectile, isRagollCannon);

    /// <summary>Sets the cannon up. A copied or loaded one keeps its projectile, its points and its settings.</summary>
    public void Initialise(
        Transform localFiringPositionTransform, Transform fireDirectionTransform, float fireDelay,
        Template? initialProjectile, string? cannonFireTrigger, SpriteAnimator? cannonAnimator,
        SpriteAnimator? muzzleFlash, bool canChangeProjectile, bool isRagdollCannon)
    {
        (muzzleFlashAnim, cannonAnim, this.cannonFireTrigger) = (muzzleFlash, cannonAnimator, cannonFireTrigger);
        (this.canChangeProjectile, this.isRagdollCannon) = (canChangeProjectile, isRagdollCannon);
        // Clearing these fields on the first set-up makes the fallbacks below take the arguments
        // instead of values left in the fields.
        if (!initialised)
        {
            (projectile, this.fireDelay) = (null, fireDelay);
            this.localFiringPositionTransform = this.fireDirectionTransform = null;
        }

        // A stored projectile comes first, then the caller's, then the first of the list. One that
        // Fireable turns down is passed over like a missing one.
        projectile = Fireable(projectile) ?? Fireable(initialProjectile) ?? Projectiles[0];
        // A kept transform may no longer exist, and then the caller's takes its place.
        this.localFiringPositionTransform = this.localFiringPositionTransform.OrNone() ?? localFiringPositionTransform;
        this.fireDirectionTransform = this.fireDirectionTransform.OrNone() ?? fireDirectionTransform;
        AddGUIElements(projectile);
        ShowAllGUI();
        InfoPanel.instance.UpdateInfoBox(false);
        canFire = initialised = true;
    }

    public void HideAllGUI() => ShowRows(false);

    public void ShowAllGUI() => ShowRows(true);

    public void ToggleUseAnalogFireForce() => useAnalogFiringForce = useAnalogForceCheckbox!.IsChecked;

    public void ToggleUseKickbackForce() => useKickbackForce = useKickbackForceCheckbox!.IsChecked;

    public void UpdateAnalogPowerupTime() => firePowerupLength = analogPowerUptimeSlider!.SliderValue;

    public void UpdateCannonForce() => baseCannonForce = baseCannonForceSlider!.SliderValue;

    public void UpdateFireDelay() => fireDelay = fireDelaySlider!.SliderValue;

    /// <summary>
    /// The row counts in percent, so 30 is stored as 0.3.
    /// </summary>
    public void UpdateKickbackForce() => kickbackForcePower = kickBackForceSlider!.SliderValue / Percent;

    /// <summary>
    /// If the chosen name matches nothing, the first entry is used, so projectile does not become
    /// null here.
    /// </summary>
    public void UpdateProjectile() => projectile =
        PrefabSelector.GetTumbleObjectFromName(Projectiles, projectileSelectorDropdown.OrNone()?.ChosenOption)
        ?? Projectiles[0];

    /// <summary>
    /// Only the parent of a placed object, and no interface object, can be fired. Null for the
    /// others lets the chain in Initialise go on to the next candidate.
    /// </summary>
    private static Template? Fireable(Template? template) =>
        template.OfKind<tumbleGameObject>()?.Placeable() is { isParent: true, isUIObject: false } ? template : null;

    private void AddGUIElements(Template chosen)
    {
        // Without a choice of projectile no dropdown is created here, and ShowRows asks for it to
        // be hidden.
        if (canChangeProjectile)
        {
            var noun = isRagdollCannon ? "Ragdoll" : "Projectile";
            projectileSelectorDropdown = Rows.Dropdown(
                this, $"{noun} Object", $"Object Parameters/{noun}Object", Projectiles,
                chosen.Placeable().friendlyName, UpdateProjectile);
        }

        useAnalogForceCheckbox = Rows.CheckBox(
            this, "Use Analog Force", "UseAnalogForce", useAnalogFiringForce, _ => ToggleUseAnalogFireForce());
        useKickbackForceCheckbox = Rows.CheckBox(
            this, "Use Kickback force", "UseKickbackForce", useKickbackForce, _ => ToggleUseKickbackForce());
        analogPowerUptimeSlider = Rows.Slider(
            this, "Analog power up time", "AnalogPowerUpTime", (0, 5), firePowerupLength,
            _ => UpdateAnalogPowerupTime(), fractions: true);
        baseCannonForceSlider = Rows.Slider(
            this, "Cannon Force", "CannonForce", (100, 500000), baseCannonForce, _ => UpdateCannonForce());
        fireDelaySlider = Rows.Slider(
            this, "Delay between shots", "DelayBetweenShots", (0.1f, 10), fireDelay, _ => UpdateFireDelay(),
            fractions: true);
        // A stored 0.25 shows as 25. The tiny value that KickBack puts in place of 0 becomes 0.01
        // percent and rounds back to 0.
        kickBackForceSlider = Rows.Slider(
            this, "Kickback force %", "KickbackForce", (0, Percent), MathF.Round(kickbackForcePower * Percent),
            _ => UpdateKickbackForce());
    }

    private void ShowRows(bool show)
    {
        Rows.Show(show && canChangeProjectile, projectileSelectorDropdown);
        // hideAnalogControls takes away only the check box and the power-up slider; analog force
        // itself stays as it was set.
        Rows.Show(show && !hideAnalogControls, useAnalogForceCheckbox, analogPowerUptimeSlider);
        Rows.Show(show, useKickbackForceCheckbox, baseCannonForceSlider, fireDelaySlider, kickBackForceSlider);
    }
}
