using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Content.Screens;

/// <summary>The tutorial's masks and panels, and the pages of the first-start and the challenge tutorial.</summary>
internal sealed class TutorialScreen
{
    private const float BelowNotices = 132;

    private readonly SceneParts scene;
    private readonly TutorialPlayer player;
    private readonly Widget holes = Stack().Named("Holes").Fill();

    private TutorialScreen(SceneParts scene) => (this.scene, player) = (scene, scene.Manager<TutorialPlayer>());

    public static void AddTo(SceneParts scene)
    {
        var screen = new TutorialScreen(scene);
        screen.AddMasks();
        screen.AddFirstSteps();
        screen.AddChallengePages();
    }

    private static void Chain(params TutorialScript[] pages)
    {
        foreach (var (index, page) in pages.Index())
        {
            (page.PanelIndex, page.TotalPanels) = (index + 1, pages.Length);
            page.PreviousScript = pages.ElementAtOrDefault(index - 1);
            page.NextScript = pages[Math.Min(index + 1, pages.Length - 1)];
            page.FinalScript = pages[^1];
        }
    }

    private void AddFirstSteps()
    {
        var modeButton = scene.Manager<EnterBuildMode>().buildModeButton;
        var isPlaying = modeButton.Add<ToggleButton>(button => button.liveState = () => !GameVariables.buildMode);
        var createMenu = scene.Manager<InfoPanel>().createObjectPanelParent;
        var world = Hole(CutOut().Fill().Margin(Hud.LeftWidth + 32, 88, Hud.RightWidth + 32, 4));

        var welcome = Building(Page("Welcome", player.CentrePanel));
        var move = Building(Page("Move", player.RightPanel, world, Hole(scene.Toolbar.Panel.Owner)));
        (move.CreateObject, move.objectToCreate) = (true, Props.BeachBall);
        var edit = Building(Page("Edit", player.LeftPanel, world, Hole(scene.Hud.Right)));
        var place = Building(Page("Place", player.RightPanel, world, Hole(createMenu)));
        place.ChangeToggleToOn = true;
        place.ToggleToChange = createMenu.GetAllInTree<Toggle>(includeInactive: true)
            .First(tab => tab.Owner.Name == nameof(MenuCategory.Vehicles));
        var play = Page("Play", player.CentrePanel, world, Hole(modeButton));
        var control = Page("Control", player.RightPanel, world);
        (control.ToggleButtons, control.ChangeToggleButtonsToOn) = ([isPlaying], true);
        var follow = Page("Follow", player.CentrePanel, world, Hole(scene.Manager<SnapToObject>().snapButton));

        Chain(welcome, move, edit, place, play, control, follow, DrivingPage(), Page("Done", player.CentrePanel));
        scene.Manager<GameManager>().MainTutorial = welcome;

        TutorialScript Building(TutorialScript page)
        {
            (page.ToggleButtons, page.ChangeToggleButtonsToOff) = ([isPlaying], true);
            return page;
        }
    }

    private void AddChallengePages()
    {
        var first = scene.ChallengeTutorial;
        Write(first, "Challenge", player.CentrePanel);
        first.turnOffControllerUI = true;
        var drive = DrivingPage();
        drive.SelectToyObjectInScene = true;
        var restart = Page("Restart", player.LeftPanel, Hole(scene.Manager<BuildModeButtons>().resetSceneButton.Owner));
        Chain(first, restart, drive, Page("Go", player.CentrePanel));
    }

    private TutorialScript DrivingPage()
    {
        var page = Page("Drive", player.RightPanelController);
        page.useControllerMask = true;
        return page;
    }

    private TutorialScript Page(string key, TutorialPanel panel, SceneObject? hole = null, SceneObject? second = null)
    {
        var page = player.Owner.AddChild(key).Add<TutorialScript>();
        (page.MaskToUse, page.AdditionalMaskToUse) = (hole, second);
        Write(page, key, panel);
        return page;
    }

    private static void Write(TutorialScript page, string key, TutorialPanel panel) =>
        (page.TutorialHeaderText, page.TutorialBodyText, page.PanelToUse) =
            ($"Tutorial/{key}", $"Tutorial/{key}Text", panel);

    private SceneObject Hole(SceneObject control) => Hole(CutOut(control.Require<Widget>()));

    private SceneObject Hole(CutOut cutOut)
    {
        holes.Holding(cutOut.Hidden());
        return cutOut.Owner;
    }

    private void AddMasks()
    {
        var scaler = scene.Manager<UIScaler>();
        var overInterface = Blocker("Tutorial", holes,
            Panel(Anchor.Top, out player.CentrePanel),
            Panel(Anchor.TopLeft, out player.LeftPanel),
            Panel(Anchor.TopRight, out player.RightPanel)).Fades().Hidden();

        // A light shade, because the player drives behind it.
        var overControls = Blocker("Controls Tutorial",
            scaler.JSMainMask = CutOut(scaler.JSMain),
            scaler.JSSecondaryMask = CutOut(scaler.JSSecondary),
            scaler.ControllerButtonsMask = CutOut(scaler.ControllerButtons),
            Panel(Anchor.Top, out player.CentrePanelController),
            Panel(Anchor.TopLeft, out player.LeftPanelController),
            Panel(Anchor.TopRight, out player.RightPanelController)).Styled(new(Theme.Shade.WithAlpha(0.2f))).Hidden();

        scene.Windows.Holding(overInterface, overControls);
        (player.TutorialUIMask, player.TutorialControllerMask) = (overInterface.Owner, overControls.Owner);
        player.ControllerUI = scene.Controls;
    }

    private Widget Panel(Anchor place, out TutorialPanel panel)
    {
        var card = Card().Named($"{place} Page").Width(place == Anchor.Top ? 460 : 360).Padding(20, 16).Gap(10)
            .Styled(Look.Card with { Border = Theme.Selected, BorderWidth = 2 })
            .At(place, place == Anchor.Top ? 0 : Hud.Inset, BelowNotices).Fades().Hidden();
        panel = card.Owner.Add<TutorialPanel>();
        panel.panelImage = card.Owner;
        return card.Holding(
            Row(
                panel.MainHeaderText = Note().Grow(),
                panel.EndButton = Button("Tutorial/End").Ghost().Small().OnClick(player.EndTutorialButton)),
            panel.SectionHeaderText = Title(),
            panel.BodyText = Label().FontSize(15),
            Buttons(
                panel.BackButton = Button("Tutorial/Back").OnClick(player.BackScriptButton),
                panel.ReplayButton = Button("Tutorial/Replay").OnClick(player.ReplayTutorial),
                panel.NextButton = Button("Tutorial/Next").Go().Key(Key.Enter).OnClick(player.NextScriptButton),
                panel.CloseButton = Button("Tutorial/Close").Go().Key(Key.Enter).OnClick(player.CloseTutorialButton)));
    }
}
