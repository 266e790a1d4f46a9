namespace Tinkerfield.Game.Vehicles;

/// <summary>A part of the tank.</summary>
public class object_tankChildren : object_twowheeledvehiclechildren;
