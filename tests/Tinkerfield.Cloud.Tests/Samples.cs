/*
 * Supplies valid accounts and uploads that server tests alter one detail at a time, and a shared
 * check for refused calls.
 */
namespace Tinkerfield.Cloud.Tests;

internal static class Samples
{
    public static Credentials Ann => new("a.nn@example.org", "correct horse", "Ann");

    public static Upload Upload(int slot = 1, string code = "ABCDE", string date = "20240101120000") => new(
        new()
        {
            Name = "Hill'); --",
            Type = "Race",
            Slot = slot,
            SaveVersion = 3,
            ShareCode = code,
            SortableDate = date
        },
        Picture: [0x89, 0x50, 0x4e, 0x47, 0x0d, 0x0a, 0x1a, 0x0a, 1],
        Level: [0x5d, 0, 0, 0x80, 0, .. new byte[100_000]]);

    /// <summary>
    /// Passes only if the call throws CloudException itself, not a derived type, with exactly this
    /// error.
    /// </summary>
    public static async Task Refused(CloudError expected, Task call) =>
        Assert.Equal(expected, (await Assert.ThrowsAsync<CloudException>(() => call)).Error);
}
