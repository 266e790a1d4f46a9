namespace Tinkerfield.Game.Scenarios;

/// <summary>Marks a field that holds a number of coins, which is kept as it was typed.</summary>
public sealed class coinInputValidation : Behaviour
{
    public TextField inputField => Require<TextField>();
}
