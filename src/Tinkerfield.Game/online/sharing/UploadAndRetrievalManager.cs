namespace Tinkerfield.Game.Online;

/// <summary>The client of the shared scenarios.</summary>
public sealed class UploadAndRetrievalManager : Behaviour
{
    public static UploadAndRetrievalManager instance = null!;

    public bool IsConnected { get; set; }

    public void ShowNoConnectionDialog()
    {
        // TODO
    }

    protected override void OnCreated() => instance = this;
}
