namespace Tinkerfield.Game.Serialisation;

/// <summary>This member is saved and restored through an <see cref="ISpecialist"/>.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SpecialistAttribute(Type specialist) : Attribute
{
    internal ISpecialist Create() => (ISpecialist)Activator.CreateInstance(specialist)!;
}
