namespace Tinkerfield.Game.Vehicles;

/// <summary>A part of the truck.</summary>
public class object_truckChildren : object_twowheeledvehiclechildren
{
    /// <summary>Marks the trailer, which can become an object of its own.</summary>
    public bool trailer;

    public override void OnDeserialized()
    {
        base.OnDeserialized();
        if (trailer && parentOfChildren == this)
            isParent = notClonable = true;
    }
}
