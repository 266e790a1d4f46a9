namespace Tinkerfield.Driver;

/// <summary>Stands in for the operating system and remembers what it was asked.</summary>
public sealed class FakeHost : IHost
{
    public string Clipboard { get; set; } = "";

    public bool WantsText { get; set; }

    public List<Uri> OpenedAddresses { get; } = [];

    public void OpenInBrowser(Uri address) => OpenedAddresses.Add(address);
}
