namespace Tinkerfield.Game.Online;

/// <summary>Signs the player in and out.</summary>
public sealed class AuthenticationManager : Behaviour
{
    public static AuthenticationManager instance = null!;

    public bool AnonymousLogin { get; set; }

    public void SignOut()
    {
        // TODO
    }

    protected override void OnCreated() => instance = this;
}
