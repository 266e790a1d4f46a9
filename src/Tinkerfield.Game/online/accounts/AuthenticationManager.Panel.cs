/*
 * Runs the sign-in panel: it turns what is typed into cloud calls and shows how they end. Request
 * and RunResetPassword cover the panel, make the call, and let success and failure alike end in
 * Finish, which uncovers it. A session that comes back goes through Hold, which stores it and
 * calls AuthStateChanged to redraw the panel. The layout follows from IsMember, so an anonymous
 * user sees the same fields and buttons as nobody at all.
 */
namespace Tinkerfield.Game.Online;

// The sign-in panel.
public sealed partial class AuthenticationManager
{
    public TextField displayNameField = null!;
    public TextField emailField = null!;
    public TextField passwordField = null!;
    public SceneObject displayNameText = null!;
    public SceneObject passwordText = null!;
    public SceneObject signInButton = null!;
    public SceneObject signOutButton = null!;
    public SceneObject mainButtonPanel = null!;
    public SceneObject createUserPanel = null!;
    public SceneObject signedInText = null!;

    /// <summary>Covers the panel while a request runs.</summary>
    public SceneObject signInBlockingPanel = null!;

    /// <summary>Raised whenever the held user may have changed.</summary>
    public Signal UserChanged { get; } = new();

    private Credentials Typed => new(emailField.Text, passwordField.Text, displayNameField.Text);

    public void SignIn() => Request((cloud, typed) => cloud.SignIn(typed), "Auth/UserSignInSuccesful");

    /// <summary>Answers Enter in the password field.</summary>
    public void Submit()
    {
        // The visible creation panel is itself the record of which mode the form is in, so Enter
        // does what the buttons on show would do.
        if (createUserPanel.Active)
            CreateNewUser();
        else
            SignIn();
    }

    public void StartNewUserCreation()
    {
        // An anonymous user counts as logged in here too and has to be signed out before an
        // account can be made.
        if (UserLoggedIn)
            DialogBox.Tell("Auth/LogOutFirst");
        else
            ShowLayout(isCreating: true);
    }

    public void CreateNewUser()
    {
        if (string.IsNullOrWhiteSpace(displayNameField.Text))
            DialogBox.Tell("Auth/MissingProfileName");
        else if (emailField.Text.Length == 0)
            DialogBox.Tell("Auth/MissingEmail");
        else if (passwordField.Text.Length == 0)
            DialogBox.Tell("Auth/MissingPassword");
        else
            Request((cloud, typed) => cloud.CreateAccount(typed), "Auth/UserCreatedSuccesfull");
    }

    /// <summary>
    /// Redraws from the held user, so leaving the creation form also wipes the name, e-mail and
    /// password typed into it.
    /// </summary>
    public void EndNewUserCreation() => AuthStateChanged();

    public void ResetPassword()
    {
        if (emailField.Text.Length == 0)
        {
            DialogBox.Tell("Auth/MissingEmail");
            return;
        }

        var question = $"{Texts.Get("DialogBox/ResetPasswordFor")} {emailField.Text} ? ";
        DialogBox.instance.ShowDialogBox(question, DialogBox.DialogButtons.YesCancel, YesAction: RunResetPassword);
    }

    public void RunResetPassword()
    {
        // Tested when the question is answered rather than when it is asked, because this method
        // is the dialog's Yes action.
        if (UserLoggedIn)
        {
            DialogBox.Tell("Auth/UserAlreadySignedIn");
            return;
        }

        var email = emailField.Text;
        // Without a server the service runs inside the game, so the message points to an outbox
        // instead of a sent link.
        var sent = Connection.Server is null ? "Auth/ResetPasswordInOutbox" : "Auth/ResetPasswordLinkSent";
        signInBlockingPanel.Active = true;
        Connection.Call(this, cloud => cloud.SendPasswordReset(email), () => Finish(Texts.Get(sent)), Fail);
    }

    /// <summary>Shows the held user in the panel, and wipes whatever had been typed.</summary>
    public void AuthStateChanged()
    {
        displayNameField.SetSilently(User?.DisplayName ?? "");
        emailField.SetSilently(EmailAddress);
        passwordField.SetSilently("");
        ShowLayout(isCreating: false);
        UserChanged.Raise();
    }

    private void Request(Func<ICloud, Credentials, Task<Session>> request, string successTerm)
    {
        // Read here because the request runs off the main thread, where the text fields are not to
        // be touched; later typing does not alter it.
        var typed = Typed;
        signInBlockingPanel.Active = true;
        Connection.Call(this, cloud => request(cloud, typed), session =>
        {
            // Only success gets here. Hold wipes the fields, whereas a failure goes straight to
            // Finish and leaves them filled for another try.
            Hold(session);
            Finish(Texts.Get(successTerm));
        }, Fail);
    }

    private void Fail(CloudError error) => Finish(GetErrorMessage(error));

    private void Finish(string message)
    {
        signInBlockingPanel.Active = false;
        DialogBox.instance.ShowDialogBox(message, DialogBox.DialogButtons.OK);
    }

    private void ShowLayout(bool isCreating)
    {
        // A member sees a locked name and e-mail, no password field, and the sign-out button.
        // Anyone else can edit, and sees the name field only while creating an account.
        displayNameField.Owner.Active = displayNameText.Active = IsMember || isCreating;
        passwordField.Owner.Active = passwordText.Active = !IsMember;
        displayNameField.Interactable = emailField.Interactable = !IsMember;
        signOutButton.Active = signedInText.Active = IsMember;
        signInButton.Active = !IsMember;
        createUserPanel.Active = isCreating;
        mainButtonPanel.Active = !isCreating;
    }
}
