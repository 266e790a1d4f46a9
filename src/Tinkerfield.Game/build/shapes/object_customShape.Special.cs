/*
 * Gives the shape one selected component and runs it. ChangeComponentType hides the old controls,
 * sets the new type up if setUp does not list it, adjusts the wire and shows the controls when
 * this shape alone is selected in build mode. StartTriggerAction and StopTriggerAction then act on
 * the component of the selected type. Muzzle and LinkedHinge supply its position and joint, and
 * SteerBooster keeps the thrust in line with them.
 */
namespace Tinkerfield.Game.Build;

// The special component, which makes the shape a weapon, an engine or a bomb.
public partial class object_customShape
{
    private const float BoosterVolume = 10;

    /// <summary>The types whose components have been set up since the shape was created, copied or loaded.</summary>
    private readonly HashSet<ComponentType> setUp = [];

    /// <summary>The booster's looping sound; 0 is none.</summary>
    private int audioID;

    /// <summary>From the direction marker to the shape's centre.</summary>
    public Vector3 BoostThrustDirection =>
        (Transform.Position - Muzzle.Position) is var way && way.IsNear(Vector2.Zero) ? -Vector3.UnitX
            : way.Normalized().WithZ();

    /// <summary>
    /// Without a marker the shape itself is the muzzle, so BoostThrustDirection finds no distance
    /// and falls back to minus X. A marker 1.5 to the right of an unturned shape gives (0, 0) -
    /// (1.5, 0), which normalises to the same (-1, 0).
    /// </summary>
    private Transform Muzzle => componentDirectionMarker.OrNone()?.Transform ?? Transform;

    private AutoHinge? LinkedHinge => jointSelectionWidget.OrNone()?.ConnectedHinge;

    private component_bulletWeapon Gun => Require<component_bulletWeapon>();

    private component_missileLauncher Launcher => Require<component_missileLauncher>();

    private component_projectileCannon Cannon => Require<component_projectileCannon>();

    private component_rocketBooster Booster => Require<component_rocketBooster>();

    /// <summary>
    /// Follows the marker's rotation, whereas BoostThrustDirection follows its position.
    /// </summary>
    public override Vector3 ForwardVector() =>
        componentDirectionMarker.Exists() ? -Muzzle.Right.WithZ() : Vector3.Zero;

    public void ChangeComponentType(ComponentType storedType)
    {
        // Compared before the field is overwritten, so choosing the present type again leaves a
        // running booster on.
        if (storedType != selectedComponentType)
            Booster.BoosterOn = false;

        HideAllGui();
        selectedComponentType = storedType;
        // Add is true only for a type not yet in the set, so going back to an earlier type does
        // not apply the defaults again. The two booster types are the exception.
        if (setUp.Add(storedType))
            SetUp(storedType);
        OfferWire();
        if (isSelected && !isMultiSelected && GameVariables.buildMode)
            ShowControls();
        else
            HideAllGui();
        UpdateInfoBox();
    }

    public void HideAllGui()
    {
        Get<component_GUIText>()?.disabled = true;
        componentDirectionMarker.OrNone()?.HideMarker();
        componentDirectionRotationWidget.OrNone()?.HideWidget();
        jointSelectionWidget.OrNone()?.HideWidget();
        Gun.HideAllGUI();
        Launcher.HideAllGUI();
        Cannon.HideAllGUI();
        Booster.HideAllGUI();
    }

    public void StartTriggerAction()
    {
        // None and DirectionalThruster have no case and do nothing here. The launcher's case also
        // needs a selected toy; without one nothing is fired.
        switch (selectedComponentType)
        {
            case ComponentType.BulletWeapon:
                Gun.StartFiring(Muzzle.Owner);
                break;
            case ComponentType.ProjectileLauncher when TouchController.Instance.toySelected.OrNone() is { } toy:
                Launcher.AttackTarget(toy.Target());
                break;
            case ComponentType.ObjectCannon:
                Cannon.PowerUp(true);
                break;
            case ComponentType.RocketBooster:
                // Each start flips the booster and StopTriggerAction leaves it alone, so letting
                // go of the trigger does not end the thrust.
                ToggleBooster();
                break;
            case ComponentType.Explosive:
                Get<Explosion>()?.TriggerExplosion(false, Transform.Position3, true, explosionPower, 1);
                break;
        }
    }

    public void StopTriggerAction()
    {
        if (selectedComponentType == ComponentType.BulletWeapon)
            Gun.StopFiring();
        else if (selectedComponentType == ComponentType.ProjectileLauncher)
            Launcher.StopAttack();
        else if (selectedComponentType == ComponentType.ObjectCannon)
            Cannon.CompletePowerUp();
    }

    public void StartSecondaryTriggerAction()
    {
    }

    private void MakeMissingWidgets()
    {
        // Clear of the centre, where the wire's end lies.
        Make(ref componentDirectionMarker, componentDirectionMarkerPrefab, new Vector2(1.5f, 0));
        Make(ref componentDirectionRotationWidget, componentDirectionRotationWidgetPrefab, new Vector2(2.5f, 0));
        Make(ref jointSelectionWidget, jointSelectionWidgetPrefab, new Vector2(0, -1));

        // A widget that already exists keeps its place; only a missing one is made, as a child of
        // the shape.
        void Make<T>(ref T? widget, Template design, Vector2 at) where T : ShapeWidget =>
            widget =
                widget.OrNone() ?? design.Instantiate(Owner, made => made.Transform.LocalPosition = at).Require<T>();
    }

    /// <summary>
    /// Hands the component its defaults. Muzzle is read here, so a marker has to exist already if
    /// the component is to be tied to it rather than to the shape.
    /// </summary>
    private void SetUp(ComponentType type)
    {
        var lists = PrefabSelector.instance;
        switch (type)
        {
            case ComponentType.BulletWeapon:
                Gun.Initialise(
                    Muzzle.Owner, bulletObj, defaultVelocity: 2500, defaultBulletsPerBurst: 4, defaultReloadTime: 50,
                    defaultMaxRange: 20, defaultMinRange: 1, muzFlashobject: null);
                break;
            case ComponentType.ProjectileLauncher:
                Launcher.Initialize(
                    lists.missilePrefabs[0], missileFireDelay: 1, this, Muzzle, defaultMaxRange: 50,
                    defaultMinRange: 5);
                break;
            case ComponentType.ObjectCannon:
                Cannon.Initialise(
                    Muzzle, Muzzle, fireDelay: 2, lists.objectCannonProjectiles[0], canChangeProjectile: true,
                    isRagollCannon: false);
                break;
            case ComponentType.RocketBooster or ComponentType.DirectionalThruster:
                SetUpBooster(isDirectional: type == ComponentType.DirectionalThruster);
                break;
            case ComponentType.Explosive:
                ToggleExplodeOnDestruction(true);
                break;
        }
    }

    /// <summary>The two types share one component, so setting it up for one undoes the other.</summary>
    private void SetUpBooster(bool isDirectional)
    {
        // Changing from RocketBooster to DirectionalThruster takes RocketBooster out of setUp, so
        // a later change back runs Initialise again, with a force of 100 and fuel for 10 seconds.
        setUp.Remove(isDirectional ? ComponentType.RocketBooster : ComponentType.DirectionalThruster);
        var effects = EffectManager.instance;
        Booster.Initialise(
            isDirectional ? effects.ThrusterEffect
            : effects.RocketThrustEffect, effects.RocketTrailEffect, Vector3.Zero,
            Muzzle.Owner, BoostThrustDirection, forceAppliedByThrust: 100, fuelInSeconds: 10, isDirectional,
            boosterRotationSpeed: 100, createGUI: true);
    }

    private void OfferWire()
    {
        var wire = Require<ObjectTrigger>();
        if (selectedComponentType == ComponentType.None)
        {
            wire.TurnOffTrigger(true);
            return;
        }

        wire.ChangeTriggerType(selectedComponentType == ComponentType.DirectionalThruster
            ? ObjectTrigger.TriggerType.Base
            : ObjectTrigger.TriggerType.Button);
        if (isSelected && !isMultiSelected)
            wire.TurnOnTrigger();
    }

    private void ShowControls()
    {
        var type = selectedComponentType;
        // Neither type is aimed, so the marker and the rotation handle stay hidden, as HideAllGui
        // left them.
        if (type is ComponentType.None or ComponentType.Explosive)
            return;

        componentDirectionMarker.OrNone()?.ShowMarker();
        componentDirectionRotationWidget.OrNone()?.ShowWidget();
        if (type is ComponentType.BulletWeapon or ComponentType.DirectionalThruster)
            ShowHingeLink();

        if (type == ComponentType.BulletWeapon)
            Gun.ShowAllGUI();
        else if (type == ComponentType.ProjectileLauncher)
            Launcher.ShowAllGUI();
        else if (type == ComponentType.ObjectCannon)
            Cannon.ShowAllGUI();
        else
            Booster.ShowAllGUI();
    }

    public void ShowHingeLink()
    {
        jointSelectionWidget.OrNone()?.ShowWidget();
        if (Get<component_GUIText>() is not { } row)
            return;

        var line = Texts.Get(LinkedHinge.Exists() ? "Shapes/HingeConnected" : "Shapes/NoHinge");
        row.Initialise(row.textboxName, line, false, false, false);
        row.ChangeTextString(line);
        row.disabled = false;
    }

    private void ReadySpecialComponent()
    {
        // Mirroring the shape and being the driven side each flip the flag for the rotator, so
        // both together cancel out: true ^ true is false. A gun without a hinge is left as it is.
        if (selectedComponentType == ComponentType.BulletWeapon && LinkedHinge.OrNone() is { } hinge)
            Gun.Rotator.OrNone()?.SetRotationProperties(
                hinge, Muzzle.Owner, isXFlippedObject ^ IsDrivenSideOf(hinge), true);
        else if (selectedComponentType == ComponentType.DirectionalThruster)
            AimBooster();
    }

    /// <summary>A motor turns its joint's parent the other way, unless it holds that to the world.</summary>
    private bool IsDrivenSideOf(AutoHinge hinge) => hinge.parent == this && !hinge.noConnectedBody;

    /// <summary>
    /// The booster was given its direction at set-up; taking position and direction again here
    /// accounts for a marker moved since.
    /// </summary>
    private void AimBooster()
    {
        (Booster.BoosterLocation, Booster.BoostDirectionModifier) = (Muzzle.Position, BoostThrustDirection);
        Booster.EffectRotation = new Vector3(0, 90, 0);
    }

    private void ToggleBooster()
    {
        AimBooster();
        // Ends a loop that may still play before audioID is overwritten, since its number would
        // otherwise be lost.
        StopBoosterSound();
        Booster.BoosterOn = !Booster.BoosterOn;
        if (!Booster.BoosterOn)
            return;

        var sounds = SoundManager.instance;
        audioID = sounds.PlayLoopingSFX(
            sounds.defaultRocketBoosterSound, BoosterVolume, Transform, fadeInSeconds: 0.5f, fadeOutSeconds: 0.2f);
    }

    private void SteerBooster()
    {
        if (selectedComponentType is not (ComponentType.RocketBooster or ComponentType.DirectionalThruster))
            return;

        // BoosterOn can turn false without ToggleBooster, so the sound is checked against it here.
        if (!Booster.BoosterOn)
            StopBoosterSound();

        // The rocket's direction is refreshed at every call, on or off; the thruster is turned
        // only while it is on.
        if (selectedComponentType == ComponentType.RocketBooster)
            Booster.BoostDirectionModifier = BoostThrustDirection;
        else if (Booster.BoosterOn)
            Booster.RotateThruster(LinkedHinge, Muzzle.Right.WithZ(), true);
        else
            Booster.StopRotateThruster(LinkedHinge);
    }

    private void StopBoosterSound()
    {
        if (audioID != 0)
            SoundManager.instance.StopSound(audioID);
        // Back to none, so that a repeated call does not stop the same number twice.
        audioID = 0;
    }
}
