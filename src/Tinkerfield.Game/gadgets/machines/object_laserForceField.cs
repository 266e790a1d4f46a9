namespace Tinkerfield.Game.Gadgets;

/// <summary>A barrier of light between two posts. Each start signal switches it over.</summary>
public class object_laserForceField : object_variableLength, iHasTrigger
{
    public SceneObject effectHolder = null!;

    /// <summary>Levels keep the effect's state, so it also stands for the field's.</summary>
    private bool ffOn => effectHolder.Exists() && effectHolder.Active;

    public void toggleForceField()
    {
        effectHolder.OrNone()?.Active = !ffOn;
        UpdateBarrier();
    }

    public void StartTriggerAction() => toggleForceField();

    public void StopTriggerAction() { }

    public void StartSecondaryTriggerAction() { }

    public override void KinematicsOn()
    {
        base.KinematicsOn();
        UpdateBarrier();
    }

    public override void KinematicsOff(bool start)
    {
        base.KinematicsOff(start);
        UpdateBarrier();
    }

    /// <summary>While building, even a field that is off must be there to touch.</summary>
    private void UpdateBarrier() => variableCollider.Enabled = ffOn || GameVariables.buildMode;
}
