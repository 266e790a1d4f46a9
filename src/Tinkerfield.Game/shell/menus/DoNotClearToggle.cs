namespace Tinkerfield.Game.Shell;

/// <summary>Marks a switch that stays as it is when its menu is hidden or cleared.</summary>
public sealed class DoNotClearToggle : Component;
