namespace Tinkerfield.Content.Main;

/// <summary>
/// The game's one scene. Each area adds its managers, objects and screens in a file of its own. No hook runs until
/// all have been added, so an area may wire itself to any manager; among windows, a later one lies in front.
/// </summary>
public static partial class MainScene
{
    public static void Build()
    {
        var scene = new SceneParts();
        AddShell(scene);
        AddSound(scene);
        AddEffects(scene);
        AddWorld(scene);
        AddTitleScreen(scene);
        AddGameMenu(scene);
        AddPowers(scene);
        AddSaving(scene);
        AddOnline(scene);
        AddFollowButton(scene);
        AddObjectLists(scene);
        AddGadgets(scene);
        AddBuildMode(scene);
        AddLandscapeControls(scene);
        AddShapesAndJoints(scene);
        AddScenarios(scene);
        ChallengeScreens.AddTo(scene);
        ShopScreen.AddTo(scene);
        AddToyControls(scene);
        AddPerformanceWatchdog(scene);
        AddOptions(scene);
        TutorialScreen.AddTo(scene);

        // Messages lie in front of every other window.
        AddMessages(scene);
        AddLoadingScreen(scene);
        AddAdverts(scene);
        DeveloperWindows.AddTo(scene);
        AddSplash(scene);
    }
}
