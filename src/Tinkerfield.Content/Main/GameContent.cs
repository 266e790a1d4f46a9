namespace Tinkerfield.Content.Main;

/// <summary>Everything that is authored, as a new game needs it.</summary>
public static class GameContent
{
    /// <summary>Registers the assets and loads the main scene into the running game.</summary>
    public static void Start()
    {
        Register();
        Stage.Load(MainScene.Build);
    }

    /// <summary>Registers the assets that are described in code. Art and texts are found by name, when first needed.</summary>
    public static void Register()
    {
        Clips.Register();
        Catalogue.Register();
    }
}
