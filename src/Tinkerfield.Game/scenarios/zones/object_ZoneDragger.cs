namespace Tinkerfield.Game.Scenarios;

/// <summary>A corner handle of a zone.</summary>
public sealed class object_ZoneDragger : Behaviour; // TODO
