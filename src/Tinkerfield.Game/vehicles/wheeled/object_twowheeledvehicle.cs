namespace Tinkerfield.Game.Vehicles;

/// <summary>A vehicle on driven wheels.</summary>
public class object_twowheeledvehicle : tumbleToyObject
{
    public bool isBike;

    public void TurnOffBrakes()
    {
        // TODO
    }
}
