namespace Tinkerfield.Engine.Ui;

/// <summary>The white stroke icons of assets/art/icons, which take the colour of the text around them.</summary>
public static class Icons
{
    private const string Folder = "icons/";

    public static Sprite Get(string name) => Assets.Require<Sprite>(Folder + name);

    internal static bool Includes(Sprite? sprite) => sprite?.Name.StartsWith(Folder, StringComparison.Ordinal) == true;
}
