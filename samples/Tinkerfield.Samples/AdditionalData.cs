namespace Tinkerfield.Samples;

/// <summary>A piece of data of its own kind, made while the game runs, for a component to hold.</summary>
public sealed class AdditionalData() : Asset("");
