namespace Tinkerfield.Game.Serialisation;

/// <summary>Stores a platform effector.</summary>
[ComponentSerializerFor(typeof(PlatformEffector))]
public sealed class SerializePlatformEffector2D() : EffectorSerializer<PlatformEffector>(
    nameof(PlatformEffector.SideArc),
    nameof(PlatformEffector.SurfaceArc),
    nameof(PlatformEffector.UseOneWay),
    nameof(PlatformEffector.UseOneWayGrouping),
    nameof(PlatformEffector.UseSideBounce),
    nameof(PlatformEffector.UseSideFriction));
