namespace Tinkerfield.Game.Vehicles;

/// <summary>A part of the front-end loader.</summary>
public class object_frontEndLoaderChildren : object_twowheeledvehiclechildren;
