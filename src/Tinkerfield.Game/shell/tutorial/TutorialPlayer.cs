namespace Tinkerfield.Game.Shell;

/// <summary>Walks the player through the interface, page by page.</summary>
public sealed class TutorialPlayer : Behaviour
{
    public static TutorialPlayer instance = null!;

    public bool tutorialInProgress;

    public void StartTutorial(TutorialScript initialScript)
    {
        // TODO
    }

    protected override void OnCreated() => instance = this;
}
