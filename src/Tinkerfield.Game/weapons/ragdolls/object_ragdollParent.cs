namespace Tinkerfield.Game.Weapons;

/// <summary>The root of a figure.</summary>
public class object_ragdollParent : tumbleRagdollObject
{
    public bool stateChangeToDriving;
    public tumbleToyObject? drivingTarget;
    public float drivingGripStrength;
    public float limbBreakForce;
    public bool limbsCanBreak;
    public bool noRagdollJointLimit;

    public void AddDrivingObject(tumbleToyObject toy)
    {
        // TODO
    }

    public void RemoveDrivingObject(tumbleToyObject toy)
    {
        // TODO
    }

    public void CheckForDrivingObject()
    {
        // TODO
    }

    public void SetupRagdollAndToyConnection()
    {
        // TODO
    }
}
