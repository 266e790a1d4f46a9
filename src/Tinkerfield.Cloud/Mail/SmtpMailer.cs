using System.Net.Sockets;
using MailKit;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Tinkerfield.Cloud;

/// <summary>The operator's mail server.</summary>
public sealed class SmtpSettings
{
    public string Host { get; set; } = "localhost";
    public int Port { get; set; } = 587;
    public string From { get; set; } = "tinkerfield@localhost";
    public string? User { get; set; }
    public string Password { get; set; } = "";
}

/// <summary>Sends letters by SMTP, encrypted unless the mail server is on this machine.</summary>
internal sealed class SmtpMailer(SmtpSettings settings) : IMailer
{
    private const int ImplicitTlsPort = 465;

    private SecureSocketOptions Security =>
        settings.Port == ImplicitTlsPort ? SecureSocketOptions.SslOnConnect
        : new UriBuilder { Host = settings.Host }.Uri.IsLoopback ? SecureSocketOptions.None
        : SecureSocketOptions.StartTls;

    public async Task Send(Letter letter)
    {
        using var client = new SmtpClient();
        try
        {
            using var message = new MimeMessage(
                [MailboxAddress.Parse(settings.From)],
                [MailboxAddress.Parse(letter.To)],
                letter.Subject,
                new TextPart { Text = letter.Text });
            await client.ConnectAsync(settings.Host, settings.Port, Security);
            if (settings.User is { } user)
                await client.AuthenticateAsync(user, settings.Password);
            await client.SendAsync(message);
            await client.DisconnectAsync(quit: true);
        }
        catch (Exception failure) when (failure is IOException or SocketException or ProtocolException
            or CommandException or AuthenticationException or SslHandshakeException or ParseException
            or NotSupportedException)
        {
            // Only the kind of failure is passed on: a mail server's own words may quote the player's address.
            throw new CloudException(CloudError.Unavailable, $"the mail was not sent ({failure.GetType().Name})");
        }
    }
}
