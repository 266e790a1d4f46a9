namespace Tinkerfield.Game.Serialisation;

/// <summary>Stores a surface effector.</summary>
[ComponentSerializerFor(typeof(SurfaceEffector))]
public sealed class SerializeSurfaceEffector2D() : EffectorSerializer<SurfaceEffector>(
    nameof(SurfaceEffector.ForceScale),
    nameof(SurfaceEffector.Speed),
    nameof(SurfaceEffector.SpeedVariation),
    nameof(SurfaceEffector.UseBounce),
    nameof(SurfaceEffector.UseContactForce),
    nameof(SurfaceEffector.UseFriction));
