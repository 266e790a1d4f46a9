namespace Tinkerfield.Game.Online;

/// <summary>Closes the list of uploads when its owner is no longer signed in.</summary>
public sealed class ResetToLocalScenarios : Behaviour
{
    public ToggleUploadedScenarios toggler = null!;

    public void Reset()
    {
        if (!toggler.showingLocal && !AuthenticationManager.instance.IsMember)
            toggler.ToggleShowingUploaded(show: false);
    }

    protected override void OnFirstFrame() => AuthenticationManager.instance.UserChanged.Listen(this, Reset);
}
