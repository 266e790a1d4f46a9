namespace Tinkerfield.Game.Serialisation;

/// <summary>Stores an area effector.</summary>
[ComponentSerializerFor(typeof(AreaEffector))]
public sealed class SerializeAreaEffector2D() : EffectorSerializer<AreaEffector>(
    nameof(AreaEffector.AngularDrag),
    nameof(AreaEffector.Drag),
    nameof(AreaEffector.ForceAngle),
    nameof(AreaEffector.ForceMagnitude),
    nameof(AreaEffector.ForceVariation),
    nameof(AreaEffector.UseGlobalAngle));
