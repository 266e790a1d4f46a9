/*
 * Builds two masks with the panels that lie on them, then the pages that TutorialPlayer shows
 * through them. AddMasks comes first, because it fills the player's panel fields, which the pages
 * then read. A page gets its text keys, its panel and up to two cut-outs, which wait hidden in the
 * holes layer of the mask they belong to. Chain then links the finished pages into a numbered
 * sequence. One sequence starts at Welcome, and the other at the scene's challenge page.
 */
using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Content.Screens;

/// <summary>The tutorial's masks and panels, and the pages of the first-start and the challenge tutorial.</summary>
internal sealed class TutorialScreen
{
    private const float BelowNotices = 132;

    private readonly SceneParts scene;
    private readonly TutorialPlayer player;
    /// <summary>
    /// Made with the object, so AddMasks can place it in its mask while still empty and the pages
    /// can add cut-outs to it later.
    /// </summary>
    private readonly Widget holes = Stack().Named("Holes").Fill();
    private readonly Widget holesAmongControls = Stack().Named("Holes").Fill();

    private TutorialScreen(SceneParts scene) => (this.scene, player) = (scene, scene.Manager<TutorialPlayer>());

    public static void AddTo(SceneParts scene)
    {
        var screen = new TutorialScreen(scene);
        screen.AddMasks();
        screen.AddFirstSteps();
        screen.AddChallengePages();
    }

    /// <summary>
    /// Overwrites a page's links, so a page can stand in just one chain. With four pages, the first
    /// gets index 1 and no previous page, as ElementAtOrDefault(-1) gives null; the last gets index
    /// 4 and is its own next page, since Math.Min(4, 3) is 3.
    /// </summary>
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
        // On while playing and off while building, the reverse of buildMode; the pages below ask
        // for a mode through it.
        var isPlaying = modeButton.Add<ToggleButton>(button => button.liveState = () => !GameVariables.buildMode);
        var createMenu = scene.Manager<InfoPanel>().createObjectPanelParent;
        // One cut-out serves five pages, from Move to Wire.
        var world = Hole(WorldCutOut());

        // The cards of the building pages lie over the world, and leave the panels beside it to be seen.
        var welcome = Building(Page("Welcome", player.CentrePanel));
        var move = Building(Page("Move", player.CentrePanel, world, Hole(scene.Toolbar.Panel.Owner)));
        (move.CreateObject, move.objectToCreate) = (true, Props.BeachBall);
        var edit = Building(Page("Edit", player.CentrePanel, world, Hole(scene.Hud.Right)));
        var place = Building(Page("Place", player.CentrePanel, world, Hole(createMenu)));
        place.ChangeToggleToOn = true;
        // Inactive tabs are searched too, so a closed menu does not matter. First throws if no tab
        // object bears the enum member's name, so the two must be renamed together.
        place.ToggleToChange = createMenu.GetAllInTree<Toggle>(includeInactive: true)
            .First(tab => tab.Owner.Name == nameof(MenuCategory.Vehicles));
        var play = Page("Play", player.CentrePanel, world, Hole(modeButton));

        // From the moment the car is taken, its stick and buttons lie above the mask, and work.
        var control = Driving(Page("Control", player.CentrePanelController, HoleAmongControls(WorldCutOut())));
        (control.ToggleButtons, control.ChangeToggleButtonsToOn) = ([isPlaying], true);
        var snapButton = scene.Manager<SnapToObject>().snapButton;
        var follow = Driving(Page("Follow", player.CentrePanelController, HoleAmongControls(CutOut(Of(snapButton)))));
        var wire = Building(Page("Wire", player.CentrePanel, world));
        // Keeps the right and bottom margins of the world's hole but passes 0 for left and top, so
        // the area on the left and the strip above show as well.
        var besideTheHud = WorldCutOut().Margin(0, 0, Hud.RightWidth + 32, 4);
        var zones = Building(Page("Zones", player.CentrePanel, Hole(besideTheHud)));

        Chain(welcome, move, edit, place, play, control, follow, DrivingPage(player.RightPanelController), wire, zones,
            Page("Done", player.CentrePanel));
        scene.Manager<GameManager>().MainTutorial = player.firstScript = welcome;

        // Asks for the play toggle to be off, which means build mode. The Play page is not wrapped
        // in this, and has a hole over the mode button.
        TutorialScript Building(TutorialScript page)
        {
            (page.ToggleButtons, page.ChangeToggleButtonsToOff) = ([isPlaying], true);
            return page;
        }
    }

    private void AddChallengePages()
    {
        // On the left, clear of the timer and the goal under it, and of the gates ahead of the vehicle.
        var first = scene.ChallengeTutorial;
        // This page already exists in the scene, so it is only given its texts and panel, and no
        // hole.
        Write(first, "Challenge", player.LeftPanel);
        first.turnOffControllerUI = true;
        var drive = DrivingPage(player.LeftPanelController);
        drive.SelectToyObjectInScene = true;
        var restart = Page("Restart", player.LeftPanel, Hole(scene.Manager<BuildModeButtons>().resetSceneButton.Owner));
        Chain(first, restart, drive, Page("Go", player.LeftPanel));
    }

    /// <summary>
    /// Makes a new page at each call, as both tutorials need one and Chain would overwrite the
    /// links of a shared page.
    /// </summary>
    private TutorialScript DrivingPage(TutorialPanel panel) => Driving(Page("Drive", panel));

    private static TutorialScript Driving(TutorialScript page)
    {
        // Selects the lighter mask, so the page must also use one of the Controller panels, and
        // HoleAmongControls for any hole.
        page.useControllerMask = true;
        return page;
    }

    private static CutOut WorldCutOut() => CutOut().Fill().Margin(Hud.LeftWidth + 32, 88, Hud.RightWidth + 32, 4);

    private static Widget Of(SceneObject control) => control.Require<Widget>();

    /// <summary>
    /// The key Move gives the texts Tutorial/Move and Tutorial/MoveText. A page made without holes
    /// keeps null for both masks.
    /// </summary>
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

    /// <summary>A hole in the light mask of the driving pages.</summary>
    private SceneObject HoleAmongControls(CutOut cutOut)
    {
        holesAmongControls.Holding(cutOut.Hidden());
        return cutOut.Owner;
    }

    private void AddMasks()
    {
        var scaler = scene.Manager<UIScaler>();
        // The out arguments store the panels in the player while the mask is being built.
        var overInterface = Blocker("Tutorial", holes,
            Panel(Anchor.Top, out player.CentrePanel),
            Panel(Anchor.TopLeft, out player.LeftPanel),
            Panel(Anchor.TopRight, out player.RightPanel)).Fades().Hidden();

        // A light shade, because the player drives behind it.
        var overControls = Blocker("Controls Tutorial", holesAmongControls,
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
        // The top panel is wider and has no side inset; those in the corners keep Hud.Inset from
        // the edge.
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
