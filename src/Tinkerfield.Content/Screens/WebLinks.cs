namespace Tinkerfield.Content.Screens;

/// <summary>The pages that the title screen links to. A button whose address is empty is not shown.</summary>
public static class WebLinks
{
    public const string Help = "";
    public const string Community = "";
}
