namespace Tinkerfield.Game.Serialisation;

/// <summary>
/// One object of this <see cref="ISpecialist"/> is kept in <see cref="GraphSerializer.Specialists"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SpecialistProviderAttribute : Attribute;
