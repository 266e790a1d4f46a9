/*
 * Drives the effector in its tree, which does the pulling. Two flags matter: magnetSwitchedOn is
 * the player's setting, and magnetOn is the state at this moment. Start signals change only
 * magnetOn, so each KinematicsOff begins again from the setting. Changes of state go through
 * Switch, which keeps effector, effect and lamp in step.
 */
namespace Tinkerfield.Game.Gadgets;

/// <summary>Pulls metal, or everything, and is pulled toward it in turn. Each start signal switches it over.</summary>
public class object_magnet : tumbleGameObject, iHasTrigger
{
    public float magnetForce;
    [DoNotSerialize] public List<SurfaceMaterial> effectedMaterials = [];
    public bool effectAllMaterials;
    public SceneObject? magnetEffect;

    /// <summary>Whether the magnet is on when play starts.</summary>
    public bool magnetSwitchedOn = true;
    [DoNotSerialize] public SceneObject? light;

    private bool magnetOn;

    private component_variableEffector vE => GetInTree<component_variableEffector>()!;

    /// <summary>
    /// Without a slider the present force is kept and passed on again.
    /// </summary>
    public void UpdateForce() => vE.Force = magnetForce = this.FindSlider("Magnet Force")?.SliderValue ?? magnetForce;

    public void ToggleAttractAll() =>
        vE.EffectAll = effectAllMaterials = this.FindCheckBox("Magnet Attracts All")?.isChecked ?? effectAllMaterials;

    public void ToggleMagnetOn()
    {
        magnetSwitchedOn = this.FindCheckBox("Magnet Is On")?.isChecked ?? magnetSwitchedOn;
        // The state is passed back unchanged; the call is there to refresh the lamp.
        Switch(magnetOn);
    }

    public void StartTriggerAction()
    {
        Log.Info("triggering 1");
        if (magnetOn)
            Log.Info("triggering 2");
        // In build mode a signal can switch the magnet off but not on.
        Switch(!magnetOn && !GameVariables.buildMode);
    }

    public void StopTriggerAction() { }

    public void StartSecondaryTriggerAction() { }

    public override void KinematicsOn()
    {
        Switch(false);
        base.KinematicsOn();
    }

    public override void KinematicsOff(bool start)
    {
        base.KinematicsOff(start);
        Switch(magnetSwitchedOn);
    }

    protected override void OnFirstFrame()
    {
        // The effector ignores overlaps until it is initialised, so this comes before the magnet
        // is first switched on.
        vE.Initialise(magnetForce, effectedMaterials, effectAllMaterials, effectSource: true, Require<Collider>());
        this.BindCheckBox("Magnet Attracts All", effectAllMaterials, _ => ToggleAttractAll());
        this.BindCheckBox("Magnet Is On", magnetSwitchedOn, _ => ToggleMagnetOn());
        this.BindSlider("Magnet Force", magnetForce, _ => UpdateForce());
        Switch(magnetSwitchedOn && !GameVariables.buildMode);
        base.OnFirstFrame();
    }

    private void Switch(bool isOn)
    {
        vE.IsOn = magnetOn = isOn;
        magnetEffect.OrNone()?.Active = isOn;
        // While building the magnet is idle, so the lamp shows the setting instead.
        light.ShowOn(GameVariables.buildMode ? magnetSwitchedOn : isOn);
    }
}
