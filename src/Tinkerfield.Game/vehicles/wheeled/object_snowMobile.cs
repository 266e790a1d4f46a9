namespace Tinkerfield.Game.Vehicles;

/// <summary>A vehicle on a track and a ski.</summary>
public class object_snowMobile : object_twowheeledvehicle; // TODO
