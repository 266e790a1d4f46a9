namespace Tinkerfield.Game.Online;

/// <summary>
/// On the button that opens the sign-in panel: ends an anonymous sign-in, so that the panel starts empty.
/// </summary>
public sealed class ClearAnonymousLogin : Behaviour
{
    public void ClearAnonymous()
    {
        if (AuthenticationManager.instance.AnonymousLogin)
            AuthenticationManager.instance.SignOut();
    }
}
