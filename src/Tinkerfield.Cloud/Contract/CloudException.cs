namespace Tinkerfield.Cloud;

/// <summary>Why a call failed. The numbers travel between game and server.</summary>
public enum CloudError
{
    AccountExistsWithDifferentCredentials = 6,
    EmailAlreadyInUse = 8,
    InvalidEmail = 11,
    WrongPassword = 12,
    WeakPassword = 23,
    MissingEmail = 37,
    MissingPassword = 38,

    NotSignedIn = 100,
    NotAllowed = 101,
    NotFound = 102,
    Invalid = 103,
    SlotTaken = 104,
    TooManyAttempts = 105,

    /// <summary>The server or its store gave no answer in time, or none that made sense.</summary>
    Unavailable = 106,
}

/// <summary>A call that was refused or could not be served. Its message holds no secret and may be logged.</summary>
public sealed class CloudException(CloudError error, string? detail = null, Exception? cause = null)
    : Exception(detail is null ? $"{error}" : $"{error}: {detail}", cause)
{
    public CloudError Error { get; } = error;

    internal static void Unless(
        [System.Diagnostics.CodeAnalysis.DoesNotReturnIf(false)] bool holds, CloudError error, string? detail = null)
    {
        if (!holds)
            throw new CloudException(error, detail);
    }
}
