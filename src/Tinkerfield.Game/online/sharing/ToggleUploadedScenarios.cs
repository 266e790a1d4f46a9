namespace Tinkerfield.Game.Online;

/// <summary>Switches the load menu between the local save slots and the player's own uploads.</summary>
public sealed class ToggleUploadedScenarios : Behaviour
{
    public SceneObject localPanelParent = null!;
    public SceneObject uploadedPanelParent = null!;

    public bool showingLocal => !uploadedPanelParent.Active;

    /// <param name="show">Whether the local slots are shown when the uploads are left.</param>
    public void ToggleShowingUploaded(bool show)
    {
        if (!showingLocal)
            (uploadedPanelParent.Active, localPanelParent.Active) = (false, show);
        else if (!AuthenticationManager.instance.IsMember)
            DialogBox.Tell("DialogBox/MustBeLoggedIn");
        else if (UploadAndRetrievalManager.instance.CheckConnected())
            ShowUploads();
    }

    private void ShowUploads()
    {
        (uploadedPanelParent.Active, localPanelParent.Active) = (true, false);
        UploadAndRetrievalManager.instance.LoadExistingUserSaves(isLocal: false);
    }
}
