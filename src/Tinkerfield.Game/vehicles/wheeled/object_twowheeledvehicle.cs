namespace Tinkerfield.Game.Vehicles;

/// <summary>A vehicle on driven wheels.</summary>
public class object_twowheeledvehicle : tumbleToyObject
{
    public void TurnOffBrakes()
    {
        // TODO
    }
}
