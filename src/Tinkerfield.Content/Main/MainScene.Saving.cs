/*
 * Builds the save and load lists and the loading screen. AddSaving makes one card per slot for
 * each list, wraps the cards in paged windows and adds the buttons that open them to the game
 * menu. The panels it stores on the ScenarioManager are used by the online windows, so it must run
 * before AddOnline. It needs the game menu to be set already.
 */
using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Content.Main;

public static partial class MainScene
{
    /// <summary>
    /// Used for both lists, so that each slot that can be saved has a card to load it.
    /// </summary>
    private const int SlotCount = 24;

    private static void AddSaving(SceneParts scene)
    {
        var (files, scenarios) = (scene.Manager<PersistanceManager>(), scene.Manager<ScenarioManager>());
        scene.Manager<LoadPrewarmArrays>();
        scene.Manager<CameraPositionSaver>();
        files.infoHolder = scene.Manager<InfoHolder>();
        files.currentScenarioInformation = scene.Manager<ScenarioInformation>().Owner;
        // Read once here and used again below as the menu that the two buttons close.
        files.mainMenu = scene.Manager<GameManager>().ingameMenu;

        files.ScenarioSavesPanels = Slots(slot => Button("SaveAndLoadMenu/Save", icon: "save").Go().OnClick(slot.Save));
        // The load button's object is also recorded on its slot, so the slot's own code can reach
        // it; the save cards have no such link.
        files.ScenarioLoadPanels =
            Slots(slot => Button("SaveAndLoadMenu/Load", icon: "folder").Accent().OnClick(slot.Load)
                .Do(load => slot.loadButton = load.Owner));
        var save = PagedWindow.Make("SaveAndLoadMenu/SaveTitle", files.ScenarioSavesPanels, scenarios.CloseSaveList,
            ScenarioTexts(scenarios));
        // The closing action looks the panel up when it runs, because loadScenarioPanel is
        // assigned only after both windows are made.
        var load = PagedWindow.Make(
            "SaveAndLoadMenu/LoadTitle", files.ScenarioLoadPanels, () => Transition.Out(scenarios.loadScenarioPanel),
            LoadListSwitch(scene, "SaveAndLoadMenu/ShowUploadedScenario", icon: "cloud"));
        (scenarios.saveScenarioPanel, scenarios.loadScenarioPanel) = (save.Owner, load.Owner);
        scene.Windows.Holding(save, load);
        scene.GameMenu.Holding(Buttons(
            Button("SaveAndLoadMenu/OpenSave", icon: "save").OnClick(scenarios.SaveScenario).Keep(out var openSave),
            Button("SaveAndLoadMenu/OpenLoad", icon: "folder").OnClick(scenarios.LoadScenario).Keep(out var openLoad))
            .With<DisabledDuringTest>());
        openSave.Closes(files.mainMenu);
        openLoad.Closes(files.mainMenu);

        // Slots count from 1 while the list counts from 0, so slot 1 is at index 0 and slot 24 at
        // index 23. The action runs once per card and builds that card's own button.
        static List<SceneObject> Slots(Func<ScenarioSaveSingle, Widget> action) =>
            [.. Enumerable.Range(1, SlotCount).Select(number => SlotCard.Make(number, action).Owner)];
    }

    private static void AddLoadingScreen(SceneParts scene)
    {
        var screen = Modal("Loading Screen", 280,
            Row(Picture(Assets.Require<Sprite>("screens/spinner")).Size(36).With<LoadimationAnimation>(Spin), Heading())
                .Gap(14).Justify(Alignment.Centre)).Hidden();
        scene.Front.Holding(screen);
        scene.Manager<PersistanceManager>().loadingScreen = screen.Owner;

        static void Spin(LoadimationAnimation animation)
        {
            // Two frames, the picture and its mirror image, are enough for the animation to
            // alternate between.
            animation.sprites =
                [Assets.Require<Sprite>("screens/spinner"), Assets.Require<Sprite>("screens/spinner").Mirrored];
            (animation.multiSpriteTexture, animation.animationSpeed) =
                (Assets.Require<Texture>("screens/spinner"), 0.85f);
        }
    }

    /// <summary>
    /// The fields are passed as functions, so the copies look them up when needed. That allows the
    /// editor's fields to be assigned or replaced after these windows are built.
    /// </summary>
    private static Widget ScenarioTexts(ScenarioManager scenarios) => Row(
        CopyOf(() => scenarios.scenarioName, "SaveAndLoadMenu/Name").Width(SlotCard.Width),
        CopyOf(() => scenarios.scenarioInfo, "SaveAndLoadMenu/Description").Grow()).Gap(PagedWindow.CardGap);

    /// <summary>Lets the player fill in a field of the scenario editor without leaving the save list.</summary>
    private static TextField CopyOf(Func<TextField> original, string placeholderTerm) =>
        TextField(placeholderTerm).With<TextFieldCopy>(copy => copy.original = original);
}
