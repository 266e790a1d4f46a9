namespace Tinkerfield.Game.Objects;

/// <summary>Marks a parameter descriptor: a component that holds one named setting for the parameter panel.</summary>
public interface iUIComponent;
