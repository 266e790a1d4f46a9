namespace Tinkerfield.Game.Serialisation;

/// <summary>Stores a moment as its distance from now, so that it means the same after a load.</summary>
[SpecialistProvider]
public sealed class TimeAsFloat : ISpecialist
{
    public object Serialize(object? value) => (float)value! - Clock.Time;

    public object Deserialize(object? value) => (float)value! + Clock.Time;
}
