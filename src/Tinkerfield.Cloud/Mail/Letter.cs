namespace Tinkerfield.Cloud;

/// <summary>Delivers letters to players.</summary>
internal interface IMailer
{
    Task Send(Letter letter);
}

/// <summary>A plain-text mail.</summary>
internal sealed record Letter(string To, string Subject, string Text)
{
    public static Letter PasswordReset(string email, string code, CloudSettings settings)
    {
        var folder = Path.GetFullPath(settings.DataFolder);
        var page = $"{settings.PublicAddress.TrimEnd('/')}/{CloudPaths.NewPassword}";
        var preparation = !settings.IsInProcess ? "" : $"""
            Your account is kept on this computer. First start the server on its folder:

                dotnet run -c Release --project src/Tinkerfield.Server -- --DataFolder "{folder}"


            """;
        return new(email, "Your new Tinkerfield password", $"""
            {preparation}To choose a new password, open {page} and enter this code:

                {code}

            It works once, within an hour. If you did not ask for it, do nothing: your password stays as it is.
            """);
    }
}
