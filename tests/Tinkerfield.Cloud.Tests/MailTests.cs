/*
 * Follows a password reset from the request to the new password, with a small SMTP listener in
 * place of a mail server and a clock that the test moves by hand.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;
using static Tinkerfield.Cloud.Tests.Samples;

namespace Tinkerfield.Cloud.Tests;

public sealed class MailTests
{
    /// <summary>
    /// Finds the first run of 48 lowercase hexadecimal digits, and gives an empty string when there
    /// is none.
    /// </summary>
    public static string CodeIn(string letter) => Regex.Match(letter, "[0-9a-f]{48}").Value;

    [Fact]
    public async Task A_reset_goes_out_by_smtp_and_expires_after_an_hour()
    {
        using var folder = new TemporaryFolder();
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var clock = new SettableClock();
        // The listener must have started by now, since port 0 is replaced by a real one only then.
        var smtp = new SmtpSettings { Host = "127.0.0.1", Port = ((IPEndPoint)listener.LocalEndpoint).Port };
        using var cloud = new CloudService(new() { DataFolder = folder.Path, Smtp = smtp }, clock);
        await cloud.CreateAccount(Ann);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(folder.PathOf("cloud.db")));

        // Not awaited yet: the receiver has to answer while the mail is being sent.
        var received = ReceiveOneMail(listener);
        await cloud.SendPasswordReset(Ann.Email);
        var mail = await received;

        Assert.Contains($"RCPT TO:<{Ann.Email}>", mail);
        clock.Now += TimeSpan.FromMinutes(61);
        await Refused(CloudError.NotFound, cloud.SetNewPassword(CodeIn(mail), "a new password"));
        // Back to 59 minutes after the mail: the same code now works, so the refusal has not used
        // it up.
        clock.Now -= TimeSpan.FromMinutes(2);
        await cloud.SetNewPassword(CodeIn(mail), "a new password");

        listener.Stop();
        await Refused(CloudError.Unavailable, cloud.SendPasswordReset(Ann.Email));
    }

    /// <summary>
    /// Plays the server's side of one SMTP conversation and returns every line heard, once the
    /// client has closed the connection.
    /// </summary>
    private static async Task<string> ReceiveOneMail(TcpListener listener)
    {
        using var client = await listener.AcceptTcpClientAsync();
        using var reader = new StreamReader(client.GetStream());
        var heard = new StringBuilder();
        var inBody = false;
        await Say("220");
        while (await reader.ReadLineAsync() is { } line)
        {
            heard.AppendLine(line);
            // DATA is answered with 354 and opens the body, whose lines get no reply. A lone dot
            // closes it and gets 250, as other commands do.
            inBody &= line != ".";
            if (!inBody)
                await Say((inBody = line == "DATA") ? "354" : "250");
        }

        return heard.ToString();

        ValueTask Say(string code) => client.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"{code} fine\r\n"));
    }

    private sealed class SettableClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = System.GetUtcNow();

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
