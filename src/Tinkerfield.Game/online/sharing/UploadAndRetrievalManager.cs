namespace Tinkerfield.Game.Online;

/// <summary>The game's one client of the shared scenarios. It also keeps watch on the connection.</summary>
public sealed partial class UploadAndRetrievalManager : Behaviour
{
    private const float SecondsBetweenChecks = 3;

    public static UploadAndRetrievalManager instance = null!;

    /// <summary>Whether the last check was answered; true until the first one.</summary>
    public bool IsConnected { get; set; } = true;

    private static PersistanceManager Files => PersistanceManager.instance;

    /// <summary>The end of every road that fails, unless it has one of its own.</summary>
    public void SomethingWentWrong() => GiveUp("DialogBox/SomethingWentWrong");

    public void ShowNoConnectionDialog() => DialogBox.Tell("DialogBox/NoInternet");

    /// <summary>Says so to the player when there is no connection.</summary>
    public bool CheckConnected()
    {
        if (!IsConnected)
            ShowNoConnectionDialog();
        return IsConnected;
    }

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame()
    {
        // Without a server there is no connection to lose.
        if (CloudConnection.Current.Server is not null)
            StartRoutine(CheckConnectionHandler());
    }

    private static void GiveUp(string term)
    {
        Files.HideLoadingScreen();
        DialogBox.Tell(term);
    }

    private IEnumerator<Wait> CheckConnectionHandler()
    {
        while (true)
        {
            yield return Wait.RealSeconds(SecondsBetweenChecks);
            yield return Wait.For(CheckInternetConnection());
        }
    }

    private Routine CheckInternetConnection() => CloudConnection.Current.Call(this, async cloud =>
    {
        try
        {
            await cloud.CheckHealth();
            return true;
        }
        catch (CloudException)
        {
            // The answer to the question, and not worth a line of the log every three seconds.
            return false;
        }
    }, answered => IsConnected = answered, _ => IsConnected = false);

    /// <summary>A call in the name of whoever is signed in; unless told otherwise, its failure is reported.</summary>
    private Routine Ask<T>(Func<ICloud, string, Task<T>> call, Action<T> succeeded, Action<CloudError>? failed = null)
    {
        var token = CloudConnection.Current.Token;
        return CloudConnection.Current.Call(this, cloud => call(cloud, token), succeeded, error => Fail(error, failed));
    }

    /// <inheritdoc cref="Ask"/>
    private void Tell(Func<ICloud, string, Task> call, Action? succeeded = null, Action<CloudError>? failed = null)
    {
        var token = CloudConnection.Current.Token;
        CloudConnection.Current.Call(
            this, cloud => call(cloud, token), () => succeeded?.Invoke(), error => Fail(error, failed));
    }

    private void Fail(CloudError error, Action<CloudError>? failed)
    {
        if (error == CloudError.NotSignedIn)
            AuthenticationManager.instance.ReloadUserData();

        if (failed is null)
            SomethingWentWrong();
        else
            failed(error);
    }

    /// <summary>For work that is moot once its scenario has been deleted.</summary>
    private void ReportUnlessGone(CloudError error)
    {
        if (error != CloudError.NotFound)
            DialogBox.Tell("DialogBox/SomethingWentWrong");
    }
}
