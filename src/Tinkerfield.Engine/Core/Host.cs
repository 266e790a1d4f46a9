namespace Tinkerfield.Engine;

/// <summary>The application as the game sees it.</summary>
public static class Host
{
    public static string Version { get; } = typeof(Host).Assembly.GetName().Version!.ToString(3);

    public static string Clipboard
    {
        get => Current.Clipboard;
        set => Current.Clipboard = value;
    }

    /// <inheritdoc cref="IHost.WantsText"/>
    public static bool WantsText
    {
        set => Current.WantsText = value;
    }

    private static IHost Current => GameLoop.Current.Settings.Host;

    /// <summary>Ends the application after this frame.</summary>
    public static void Quit() => GameLoop.Current.QuitRequested = true;

    /// <summary>Opens an http or https address in the browser; anything else is refused with a warning.</summary>
    public static void OpenWebAddress(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            Current.OpenInBrowser(uri);
        else
            Log.Warning($"\"{address}\" is not a web address.");
    }
}
