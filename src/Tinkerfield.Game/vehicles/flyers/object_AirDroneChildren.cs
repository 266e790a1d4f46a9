namespace Tinkerfield.Game.Vehicles;

/// <summary>A part of the air drone.</summary>
public class object_AirDroneChildren : tumbleToyObject
{
    /// <summary>This part is a leg of the landing gear.</summary>
    public bool isGearJoint;

    public HingeJoint? GearJoint => isGearJoint ? Get<HingeJoint>() : null;
}
