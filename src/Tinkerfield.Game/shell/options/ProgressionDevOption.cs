namespace Tinkerfield.Game.Shell;

/// <summary>On a switch of the developer menu: the coin-shop item that it locks and unlocks.</summary>
public sealed class ProgressionDevOption : Behaviour
{
    public int progressionObjectID;
}
