namespace Tinkerfield.Game.Build;

/// <summary>Marks the scene object that holds the outlines of selected objects and groups.</summary>
public class UnitSelectionBox : Behaviour;
