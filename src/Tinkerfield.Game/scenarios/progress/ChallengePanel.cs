namespace Tinkerfield.Game.Scenarios;

/// <summary>The card of one built-in challenge.</summary>
public sealed class ChallengePanel : Behaviour
{
    public void LoadChallenge()
    {
        // TODO
    }
}
