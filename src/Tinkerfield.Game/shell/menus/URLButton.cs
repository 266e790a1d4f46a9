namespace Tinkerfield.Game.Shell;

/// <summary>A button that opens a web page, and that shows only when it has an address.</summary>
public sealed class URLButton : Behaviour
{
    public string AndroidURL = "";
    public string iOSURL = "";
    public string defaultURL = "";

    /// <summary>A social page, whose address may be one that only an installed app understands.</summary>
    public bool isFacebook;

    private string url = "";

    public void OpenURL()
    {
        Log.Info(url);
        if (isFacebook)
            OpenFacebookPage();
        else
            Host.OpenWebAddress(url);
    }

    public void OpenFacebookPage() =>
        Host.OpenWebAddress(url.StartsWith("http", StringComparison.OrdinalIgnoreCase) ? url : defaultURL);

    protected override void OnCreated()
    {
        string ownAddress = OperatingSystem.IsIOS() ? iOSURL : AndroidURL;
        url = ownAddress.Length > 0 ? ownAddress : defaultURL;
        Owner.Active = url.Length > 0;
    }
}
