namespace Tinkerfield.Game.Objects;

/// <summary>Marks a tab button of the parameter panel.</summary>
public class infoTabButton : Behaviour;
