namespace Tinkerfield.Engine;

/// <summary>What the engine needs from the operating system.</summary>
public interface IHost
{
    string Clipboard { get; set; }

    /// <summary>Whether typed characters are wanted, which on a touch screen brings up the keyboard.</summary>
    bool WantsText { set; }

    void OpenInBrowser(Uri address);
}
