using static Tinkerfield.Game.Shell.ActionButtonConnector;

namespace Tinkerfield.Game.Vehicles;

/// <summary>
/// A vehicle with a cannon on a turret arm, which aims and fires by itself unless the player controls it.
/// </summary>
public class object_tank : object_twowheeledvehicle
{
    private const float StickDeadZone = 0.1f;

    public object_tankChildren tankTurretArm = null!;
    public SceneObject localFiringlocation = null!;
    public SceneObject turrentArmFiringLocation = null!;
    public Template? explosiveShell;
    public float armMotorSpeed;
    public float cannonForce;
    public float fireDelay;
    public float searchRange;
    [DoNotSerialize] public HingeJoint? hinge;
    [DoNotSerialize] public Sound? hydrualicAudioClip;
    public SpriteAnimator? muzzleFlashAnim;
    [DoNotSerialize] public bool autoFireWhenSelected;

    private LoopingSound hydraulics;
    private component_projectileCannon? cannon;
    private component_proximityDetection? proximityDetection;
    private Routine? search;

    public override void HandleActionButtonPressed(ButtonColor buttonColor)
    {
        if (buttonColor == ButtonColor.Yellow)
        {
            // The next physics step ends the charge, and may come before the cannon has had a frame to fire in.
            Charge();
            cannon.OrNone()?.Fire();
        }

        base.HandleActionButtonPressed(buttonColor);
    }

    public override void HandleActionButtonUp(ButtonColor buttonColor)
    {
        if (buttonColor == ButtonColor.Yellow)
            cannon.OrNone()?.CompletePowerUp();
        base.HandleActionButtonUp(buttonColor);
    }

    public override void SecondaryMovement(Vector2 movement)
    {
        if (Math.Abs(movement.X) > StickDeadZone)
            hydraulics.StartHydraulics(hydrualicAudioClip, this);
        else
            hydraulics.Stop();
        hinge.SetMotorSpeed(movement.X * armMotorSpeed * Facing);
        base.SecondaryMovement(movement);
    }

    public override void SecondaryMovementEnd()
    {
        hydraulics.Stop();
        hinge.SetMotorSpeed(0);
        base.SecondaryMovementEnd();
    }

    public override void OnSelection()
    {
        base.OnSelection();
        if (cannon.IsNone())
            return;

        cannon.HideAllGUI();
        cannon.ShowAllGUI();
        InfoPanel.instance.UpdateInfoBox(false);
    }

    public override void KinematicsOn()
    {
        search?.Stop();
        base.KinematicsOn();
    }

    public override void KinematicsOff(bool start)
    {
        StartSearch();
        hinge.OrNone()?.UseMotor = true;
        base.KinematicsOff(start);
    }

    /// <summary>A tank has no boost.</summary>
    protected override void PressGreen() { }

    protected override void OnFirstFrame()
    {
        hinge = hinge.OrNone() ?? tankTurretArm.OrNone()?.Get<HingeJoint>();
        base.OnFirstFrame();
        cannon = Require<component_projectileCannon>();
        cannon.Initialise(
            localFiringlocation.Transform, turrentArmFiringLocation.Transform, fireDelay, explosiveShell,
            canChangeProjectile: false, isRagollCannon: false);
        (cannon.UseAnalogFiringForce, cannon.MuzzleFlashAnim) = (false, muzzleFlashAnim);
        this.BindSlider("Arm Rotation Speed", armMotorSpeed, value => armMotorSpeed = value);
        foreach (var box in GetAll<component_GUICheckBox>())
            box.isAIOption = true;
        this.BindCheckBox("Auto fire when selected", autoFireWhenSelected, isOn => autoFireWhenSelected = isOn);
        proximityDetection = Require<component_proximityDetection>();
        proximityDetection.Initialise(baseObject, searchRange, createGui: false);
        if (!GameVariables.buildMode)
            StartSearch();
    }

    protected override void OnPhysicsStep()
    {
        if (turrentArmFiringLocation.Exists())
            localFiringlocation.Transform.Position = turrentArmFiringLocation.Transform.Position;
        if (SwingOntoTarget())
            Charge();
        else
            cannon.OrNone()?.CompletePowerUp();
        base.OnPhysicsStep();
    }

    private void StartSearch()
    {
        search?.Stop();
        if (proximityDetection.Exists())
            search = StartRoutine(ClosestObjectInRange(proximityDetection, GameVariables.proximitySensorUpdateTime));
    }

    /// <summary>Turns the arm if the tank is aiming by itself, and says whether it points at its target.</summary>
    private bool SwingOntoTarget()
    {
        if (GameVariables.buildMode || (isSelectedToy && !autoFireWhenSelected) || hinge.IsNone())
            return false;
        if (((isSelectedToy ? Target() : null) ?? returnedTarget.OrNone()) is not { } target)
            return false;

        var muzzle = turrentArmFiringLocation.Transform;
        cannon.OrNone()?.UseAnalogFiringForce = false;
        return Aim.Swing(hinge, muzzle, target.Transform.Position - muzzle.Position, armMotorSpeed, isXFlippedObject);
    }

    private void Charge()
    {
        if (cannon.IsNone() || turrentArmFiringLocation.IsNone())
            return;

        localFiringlocation.Transform.Position = turrentArmFiringLocation.Transform.Position;
        cannon.LocalFiringPositionTransform = localFiringlocation.Transform;
        cannon.PowerUp(true);
    }
}
