namespace Tinkerfield.Game.Vehicles;

/// <summary>A turbine housing: it keeps booster settings, and does nothing with them.</summary>
public class Object_jetTurbine : tumbleGameObject
{
    public Template? thrustEffect;
    public Template? trailEffect;
    public Vector3 thrustEffectLocation;
    public float forceAppliedByThrust;
    public float forceAppliedRotationThrust;
    public float fuelInSeconds;
    public float colExplodeVelocity;
    public float baseTrailEmmissions = 7;
}
