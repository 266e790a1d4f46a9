namespace Tinkerfield.Game.Serialisation;

/// <summary>Stores a point effector.</summary>
[ComponentSerializerFor(typeof(PointEffector))]
public sealed class SerializePointEffector2D() : EffectorSerializer<PointEffector>(
    nameof(PointEffector.AngularDrag),
    nameof(PointEffector.DistanceScale),
    nameof(PointEffector.Drag),
    nameof(PointEffector.ForceMagnitude),
    nameof(PointEffector.ForceMode),
    nameof(PointEffector.ForceSource),
    nameof(PointEffector.ForceTarget),
    nameof(PointEffector.ForceVariation));
