namespace Tinkerfield.Driver;

public sealed partial class GameDriver
{
    /// <summary>
    /// Whether the virtual clock stands still while a cloud call is under way, as it must unless a test is about
    /// slowness.
    /// </summary>
    public bool WaitsForCloud { get; set; } = true;

    protected override void BeforeFrame()
    {
        if (WaitsForCloud)
            CloudConnection.Current.WaitForCalls(TimeSpan.FromMinutes(1));
    }
}
