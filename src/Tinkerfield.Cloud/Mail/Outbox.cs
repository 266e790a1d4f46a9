namespace Tinkerfield.Cloud;

/// <summary>Without a mail server, letters are left as files that only the operator can read.</summary>
internal sealed class Outbox(string dataFolder) : IMailer
{
    public async Task Send(Letter letter)
    {
        var folder = Path.Combine(dataFolder, "outbox");
        try
        {
            PrivateFolder.Create(folder);
            await File.WriteAllTextAsync(
                Path.Combine(folder, $"{Guid.CreateVersion7():N}.txt"),
                $"To: {letter.To}\nSubject: {letter.Subject}\n\n{letter.Text}\n");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new CloudException(CloudError.Unavailable, "the outbox cannot be written", failure);
        }
    }
}
