namespace Tinkerfield.Cloud;

/// <summary>An account as its owner sees it. An anonymous one has neither address nor name.</summary>
public sealed record CloudUser(string Id, string Email, string DisplayName)
{
    public bool IsAnonymous => Email.Length == 0;

    /// <summary>Leaves the address out, so that it cannot reach a log.</summary>
    public override string ToString() => Id;
}

/// <summary>A sign-in. The token is a secret that stands for the account until it is signed out.</summary>
public sealed record Session(string Token, CloudUser User)
{
    public override string ToString() => $"Session of {User}";
}

/// <summary>What a player types to sign in or, with a name, to make an account.</summary>
public sealed record Credentials(string Email, string Password, string DisplayName = "")
{
    public override string ToString() => nameof(Credentials);
}
