namespace Tinkerfield.Game.Online;

/// <summary>A share-code panel: shows the code of an upload, or takes a code and plays its scenario.</summary>
public sealed class shortKeyPanelHandler : Behaviour
{
    private const int CodeLength = 5;

    /// <summary>The panel whose code was last looked up.</summary>
    public static shortKeyPanelHandler instance = null!;

    public TextField inputField = null!;

    public void UpdateText(string shortKey) => inputField.SetSilently(shortKey);

    public void ToUpper() => inputField.SetSilently(inputField.Text.ToUpperInvariant());

    public void FindCode()
    {
        if (!UploadAndRetrievalManager.instance.CheckConnected())
            return;

        var code = inputField.Text.Trim().ToUpperInvariant();
        if (code.Length < CodeLength || Utilities.DatabaseFriendlyKeyName(code) != code)
        {
            DialogBox.Tell("DialogBox/EnterValidCode");
            return;
        }

        DialogBox.ConfirmReplacingTheScene("DialogBox/AreYouSurePlayShared", () =>
        {
            instance = this;
            Owner.Active = false;
            PersistanceManager.instance.ShowLoadingScreen(Texts.Get("LoadingScreen/Loading"));
            AuthenticationManager.instance.fromShortKey = true;
            AuthenticationManager.instance.Anonymouslogin(
                () => UploadAndRetrievalManager.instance.CheckForUserCode(code, this));
        });
    }

    public void FoundCode(string key) =>
        UploadAndRetrievalManager.instance.DownloadScenario(key, isUserUploaded: false);

    public void CannotfindCode()
    {
        PersistanceManager.instance.HideLoadingScreen();
        ShowShortKeyPanel();
        DialogBox.Tell("DialogBox/CannotFindCode");
    }

    /// <summary>Shows the panel again with what was typed, so that it can be corrected.</summary>
    public void ShowShortKeyPanel()
    {
        var typed = inputField.Text;
        Owner.Active = true;
        UpdateText(typed);
    }

    protected override void OnActivated() => UpdateText("");
}
