namespace Tinkerfield.Game.Online;

public enum AdvertResult
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>Stands where an advertising service would: a plainly labelled window that runs for a few seconds.</summary>
public sealed class PlaceholderAdverts : Behaviour
{
    public const string DefaultPlacement = "video";

    // Static, because a reset asks for an advertisement and then rebuilds the scene: the new window carries on.
    private static string? showing;
    private static float startTime;

    public SceneObject window = null!;
    public ProgressBar progress = null!;
    public float seconds = 5;

    public Signal<(string Placement, AdvertResult Result)> Ended { get; } = new();

    /// <summary>There is nothing to download.</summary>
    public bool IsReady => true;

    /// <summary>Fails while another advertisement is running.</summary>
    public void Show(string placement)
    {
        if (showing is not null)
        {
            Ended.Raise((placement, AdvertResult.Failed));
            return;
        }

        (showing, startTime) = (placement, Clock.RealTime);
        OnFrame();
    }

    public void Skip() => End(AdvertResult.Skipped);

    protected override void OnFrame()
    {
        if (showing is null)
            return;

        window.Active = true;
        progress.Value = Maths.Clamp01((Clock.RealTime - startTime) / seconds);
        if (progress.Value >= 1)
            End(AdvertResult.Finished);
    }

    private void End(AdvertResult result)
    {
        if (showing is not { } placement)
            return;

        showing = null;
        window.Active = false;
        Ended.Raise((placement, result));
    }
}
