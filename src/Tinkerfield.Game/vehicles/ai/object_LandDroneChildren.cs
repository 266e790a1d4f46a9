namespace Tinkerfield.Game.Vehicles;

/// <summary>A part of the land drone.</summary>
public class object_LandDroneChildren : object_twowheeledvehiclechildren;
