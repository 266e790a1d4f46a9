namespace Tinkerfield.Game.Online;

/// <summary>Holds the player's sign-in: anonymous to browse and play, by e-mail address to upload.</summary>
public sealed partial class AuthenticationManager : Behaviour
{
    public static AuthenticationManager instance = null!;

    public float anonLoginTimeoutSeconds = 10;

    /// <summary>A failed sign-in is to reopen the share-code panel.</summary>
    public bool fromShortKey;

    private Routine? anonymousSignIn;
    private Routine? takeOver;

    public delegate void RunAfterAnonymousLogin();

    public CloudUser? User => Connection.Session?.User;

    public bool UserLoggedIn => User is not null;

    public bool AnonymousLogin => User is { IsAnonymous: true };

    /// <summary>Signed in with an e-mail address.</summary>
    public bool IsMember => User is { IsAnonymous: false };

    public string EmailAddress => User?.Email ?? "";

    private static CloudConnection Connection => CloudConnection.Current;

    public static string GetErrorMessage(CloudError code) => Texts.Get(code switch
    {
        CloudError.AccountExistsWithDifferentCredentials => "Auth/AccountExistsWithDifferentCredentials",
        CloudError.EmailAlreadyInUse => "Auth/EmailAlreadyInUse",
        CloudError.InvalidEmail => "Auth/InvalidEmail",
        CloudError.WrongPassword => "Auth/WrongPassword",
        CloudError.WeakPassword => "Auth/WeakPassword",
        CloudError.MissingEmail => "Auth/MissingEmail",
        CloudError.MissingPassword => "Auth/MissingPassword",
        CloudError.TooManyAttempts => "Auth/TooManyAttempts",
        CloudError.Unavailable => "DialogBox/NoInternet",
        _ => "Auth/Default",
    });

    /// <summary>Runs <paramref name="d"/> once a user is held, signing in anonymously first if none is.</summary>
    public void Anonymouslogin(RunAfterAnonymousLogin d)
    {
        anonymousSignIn?.Stop();
        anonymousSignIn = StartRoutine(RunAnonymousLogin(d));
    }

    /// <summary>The user is held whenever the answer comes, even after the wait for it has been given up.</summary>
    public void SignInAnonymous()
    {
        Log.Info("anonymous sign in starting");
        Connection.Call(this, cloud => cloud.SignInAnonymously(), session =>
        {
            if (!UserLoggedIn)
                Hold(session);
        }, _ =>
        {
            if (anonymousSignIn is { IsRunning: true })
                AbandonAnonymousLogin("Auth/AnonymousFailed");
        });
    }

    public void SignOut()
    {
        Log.Info("signing out");
        if (!UserLoggedIn)
        {
            // A kept sign-in that could not be checked yet is not to be kept either.
            Connection.Hold(null);
            return;
        }

        var (token, wasMember) = (Connection.Token, IsMember);
        Hold(null);

        // The token is forgotten here in any case; should the server not hear of it, it expires by itself.
        Connection.Call(this, cloud => cloud.SignOut(token), () => Log.Info("User profile signed out"), _ => { });
        if (wasMember && !GameVariables.isShuttingDown)
            DialogBox.Tell("Auth/SuccesfullySignedOut");
    }

    /// <summary>Asks the service whether the held or kept sign-in still stands.</summary>
    public void ReloadUserData()
    {
        var held = Connection.Session;
        if ((held?.Token ?? Connection.ReadKeptToken()) is not { } token)
            return;

        takeOver = Connection.Call(this, cloud => cloud.GetUser(token), user => Settle(new(token, user)), error =>
        {
            if (error == CloudError.NotSignedIn)
                Settle(null);
        });

        void Settle(Session? session)
        {
            if (Connection.Session == held)
                Hold(session);
        }
    }

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame()
    {
        AuthStateChanged();
        ReloadUserData();
    }

    private IEnumerator<Wait> RunAnonymousLogin(RunAfterAnonymousLogin d)
    {
        var deadline = Clock.RealTime + anonLoginTimeoutSeconds;
        while (takeOver is { IsRunning: true } && Clock.RealTime < deadline)
            yield return Wait.Frame;

        if (!UserLoggedIn)
        {
            SignInAnonymous();
            yield return Wait.Until(() => UserLoggedIn || Clock.RealTime >= deadline);
        }

        if (!UserLoggedIn)
        {
            AbandonAnonymousLogin("Auth/Timeout");
            yield break;
        }

        fromShortKey = false;
        d();
    }

    private void AbandonAnonymousLogin(string term)
    {
        anonymousSignIn?.Stop();
        PersistanceManager.instance.HideLoadingScreen();
        DialogBox.Tell(term);
        if (fromShortKey)
            shortKeyPanelHandler.instance.ShowShortKeyPanel();
        fromShortKey = false;
    }

    private void Hold(Session? session)
    {
        Connection.Hold(session);
        if (session is not null)
            Log.Info($"User signed in successfully: {session.User.Id}");
        AuthStateChanged();
    }
}
