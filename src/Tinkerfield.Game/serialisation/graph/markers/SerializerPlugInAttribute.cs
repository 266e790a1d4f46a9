namespace Tinkerfield.Game.Serialisation;

/// <summary>One object of this class is made before the first level is saved or loaded, to set things up.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SerializerPlugInAttribute : Attribute;
