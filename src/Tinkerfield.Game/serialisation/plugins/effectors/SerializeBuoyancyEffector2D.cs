namespace Tinkerfield.Game.Serialisation;

/// <summary>Stores a buoyancy effector.</summary>
[ComponentSerializerFor(typeof(BuoyancyEffector))]
public sealed class SerializeBuoyancyEffector2D() : EffectorSerializer<BuoyancyEffector>(
    nameof(BuoyancyEffector.AngularDrag),
    nameof(BuoyancyEffector.Density),
    nameof(BuoyancyEffector.FlowAngle),
    nameof(BuoyancyEffector.FlowMagnitude),
    nameof(BuoyancyEffector.FlowVariation),
    nameof(BuoyancyEffector.Drag),
    nameof(BuoyancyEffector.SurfaceLevel));
