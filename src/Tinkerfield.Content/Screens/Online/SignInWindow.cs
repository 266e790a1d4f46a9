/*
 * Builds the account window and hands its fields, labels and button groups to the
 * AuthenticationManager, whose methods the buttons call. One window serves both signing in and
 * creating an account: the main buttons and the create buttons are separate groups, stored as
 * mainButtonPanel and createUserPanel so that the manager can tell them apart.
 */
using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Content.Screens;

/// <summary>Signing in, making an account and signing out.</summary>
internal static class SignInWindow
{
    /// <summary>
    /// Returns the window hidden and without adding it to a scene; the caller has to place it.
    /// </summary>
    public static Widget Make(AuthenticationManager auth)
    {
        var window = Modal("Account", 420,
            Title("Auth/Title").Centred(),
            Label("Auth/SignedIn").Centred().Keep(out var signedIn),
            Note("Auth/Name").Named("Name Label").Keep(out var nameLabel),
            auth.displayNameField = Field("Auth/NameHint", "Name", TextKind.Text, Limits.Name),
            Note("Auth/Email").Named("Email Label"),
            auth.emailField = Field("Auth/EmailHint", "Email", TextKind.Text, Limits.Email),
            Note("Auth/Password").Named("Password Label").Keep(out var passwordLabel),
            auth.passwordField = Field("Auth/PasswordHint", "Password", TextKind.Password, Limits.LongestPassword),
            Column(
                Column(
                    Button("Auth/SignIn", icon: "key").Go().Key(Key.Enter).OnClick(auth.SignIn),
                    Buttons(
                        Button("Auth/NewAccount").OnClick(auth.StartNewUserCreation),
                        Button("Auth/ForgotPassword").OnClick(auth.ResetPassword))).Keep(out var signIn),
                Button("Auth/SignOut", icon: "exit").OnClick(auth.SignOut).Keep(out var signOut),
                Button("Online/Close").Key(Key.Escape).OnClick(auth.EndNewUserCreation).Keep(out var close))
                .Keep(out var mainButtons),
            Buttons(
                Button("DialogBox/Cancel").Key(Key.Escape).OnClick(auth.EndNewUserCreation),
                Button("Auth/Create").Go().Key(Key.Enter).OnClick(auth.CreateNewUser)).Keep(out var createButtons))
                    .Hidden();
        // Added after the window's contents and hidden until needed; the manager gets it as
        // signInBlockingPanel.
        window.Holding(Blocker("Waiting", Headline("Auth/Waiting").At(Anchor.Centre)).Hidden().Keep(out var waiting));

        // Gives the close button a menu switch in addition to EndNewUserCreation. This waits until
        // here because it needs the finished window's object.
        close.Closes(window.Owner);
        auth.emailField.FocusWhenShown = true;
        // Submitting the password field goes to auth.Submit, not directly to SignIn or
        // CreateNewUser, since the same field is used for both.
        auth.passwordField.Submitted.Wire(auth.Submit);
        (auth.displayNameText, auth.passwordText, auth.signedInText) =
            (nameLabel.Owner, passwordLabel.Owner, signedIn.Owner);
        (auth.signInButton, auth.signOutButton) = (signIn.Owner, signOut.Owner);
        (auth.mainButtonPanel, auth.createUserPanel) = (mainButtons.Owner, createButtons.Owner);
        auth.signInBlockingPanel = waiting.Owner;
        return window;
    }

    /// <summary>
    /// Caps the input length at the given limit, so the field itself stops longer text.
    /// </summary>
    private static TextField Field(string hint, string name, TextKind kind, int limit) =>
        TextField(hint, kind).Named(name).Do(field => field.CharacterLimit = limit);
}
