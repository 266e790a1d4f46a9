/*
 * Builds the windows for sharing scenarios: a hub with the browser, the code entry and the account
 * behind it, and beside it the upload list, the player's own uploads and the code display.
 * AddOnline makes them, links them by their root objects and adds the buttons that open them to
 * the title and game menus. The managers receive the same root objects, so they can show and hide
 * the windows too. AddSaving has to run first, because OwnUploads reads the load panel that it
 * sets, and the game menu must be set as well.
 */
using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Content.Main;

public static partial class MainScene
{
    private static void AddOnline(SceneParts scene)
    {
        var (game, scenarios) = (scene.Manager<GameManager>(), scene.Manager<ScenarioManager>());
        scene.Manager<UploadAndRetrievalManager>();
        var account = SignInWindow.Make(scene.Manager<AuthenticationManager>());
        // These windows are made before the hub because its buttons need their root objects to
        // open.
        var (browser, codeEntry, codeDisplay) = (Browser(scenarios), CodeEntry(), CodeDisplay());
        var hub = Modal("Sharing", 360,
            Title("Online/Community").Centred(),
            Button("Online/Browse", icon: "globe").Go()
                .SwitchesMenu(menu => (menu.menuToShow, menu.checkForConnection) = (browser.Owner, true)),
            Button("Online/Random", icon: "dice")
                .OnClick(scene.Manager<LoadRandomScenario>().ConfirmLoadRandomScenario),
            Button("Online/EnterCode", icon: "search").Opens(codeEntry.Owner),
            Button("Auth/Title", icon: "user").OnClick(scene.Manager<ClearAnonymousLogin>().ClearAnonymous)
                .Opens(account.Owner).Keep(out var toAccount),
            Button("Online/Close").Key(Key.Escape).Keep(out var close)).Hidden();
        // Done after the hub is built, since the button cannot name the window's object while that
        // window is still being made.
        close.Closes(hub.Owner);

        // The account takes the hub's place, so that one Close leaves both, and no second Close waits beneath.
        toAccount.Closes(hub.Owner);

        (game.loadObjectsPanelParent, scenarios.shortKeyShowPanel) = (hub.Owner, codeDisplay.Owner);
        scene.Windows.Holding(hub, browser, UploadList(scenarios), OwnUploads(scene), account, codeEntry, codeDisplay);
        scene.TitleMenu.Holding(Button("Online/Shared", icon: "globe").Opens(hub.Owner));
        // game.ingameMenu is read now, not on the click, so it must be set before this runs.
        // DisabledDuringTest is put on the row and so covers both buttons.
        scene.GameMenu.Holding(Buttons(
            Button("Online/Upload", icon: "upload").OnClick(scenarios.UploadScenario),
            Button("Online/Shared", icon: "globe").Opens(hub.Owner).Closes(game.ingameMenu))
                .With<DisabledDuringTest>());
    }

    private static Widget Browser(ScenarioManager scenarios)
    {
        var sort = Dropdown([.. CloudScenarioLoader.SortOptions.Select(sorting => sorting.Option)]).Named("Sort");
        // The entry for no filter comes first and pushes the types down by one: the first type is
        // at index 1. The names come in the order of the enum's values.
        var filter =
            Dropdown([CloudScenarioLoader.NoFilter, .. Enum.GetNames<ScenarioManager.ScenarioType>()]).Named("Filter");
        // The window starts with no cards. The closing action reads the panel from the manager
        // only when it runs, which is why it may be written before the panel is assigned below.
        var window =
            PagedWindow.Make("Online/Community", [], () => Transition.Out(scenarios.cloudDownloadScenarioPanel),
            Row(sort.Width(SlotCard.Width), filter.Width(SlotCard.Width)).Justify(Alignment.Centre)
                .Gap(PagedWindow.CardGap),
            Label("Online/NothingShared").Centred().Margin(0, 80).Hidden().Keep(out var emptyNotice));

        // The loader sits on the window's own object, and gets the scroller and the notice before
        // the dropdown handlers that call it are attached.
        var browser = window.Owner.Add<CloudScenarioLoader>();
        (browser.scroller, browser.emptyNotice) = (window.Require<ScenarioPanelScroller>(), emptyNotice.Owner);
        // Single throws unless exactly one object in the window is called "Cards", so that name
        // must stay in step with PagedWindow and no other part may use it.
        browser.parentTransform = window.Owner.SelfAndDescendants().Single(part => part.Name == "Cards");
        browser.cloudScenarioPanel = SharedCards.InBrowser;
        browser.sortingOrderDropdown = sort.OnChange(_ => browser.ChangeSortOrder());
        browser.filterDropdown = filter.OnChange(_ => browser.ChangeTypeFilter());
        scenarios.cloudDownloadScenarioPanel = window.Owner;
        return window;
    }

    private static Widget UploadList(ScenarioManager scenarios)
    {
        // The name and description fields come from ScenarioTexts, as in the save list, so both
        // windows work on the same two scenario fields.
        var window = PagedWindow.Make(
            "Online/UploadTitle", SharedCards.ToUploadInto(), scenarios.CloseUploadList, ScenarioTexts(scenarios));
        scenarios.uploadScenarioPanel = window.Owner;
        return window;
    }

    /// <summary>
    /// Joins the list of uploaded scenarios to the list of local ones. The toggler gets both
    /// panels, and ResetToLocalScenarios gets the toggler. Closing goes through the toggler too,
    /// instead of fading the panel out directly.
    /// </summary>
    private static Widget OwnUploads(SceneParts scene)
    {
        var (scenarios, toggler) = (scene.Manager<ScenarioManager>(), scene.Manager<ToggleUploadedScenarios>());
        var window = PagedWindow.Make(
            "Online/Uploads", SharedCards.ToPlayOwn(), () => toggler.ToggleShowingUploaded(show: false),
            LoadListSwitch(scene, "SaveAndLoadMenu/ShowLocalScenarios", icon: "folder"));
        toggler.uploadedPanelParent = scenarios.loadUploadedScenarioPanel = window.Owner;
        // Copies the reference as it is now, so the load panel must have been made by this point.
        toggler.localPanelParent = scenarios.loadScenarioPanel;
        scene.Manager<ResetToLocalScenarios>().toggler = toggler;
        return window;
    }

    private static Widget LoadListSwitch(SceneParts scene, string term, string icon) => Row(
        Button(term, icon).Small()
            .OnClick(() => scene.Manager<ToggleUploadedScenarios>().ToggleShowingUploaded(show: true)))
        .Justify(Alignment.Centre);

    private static Widget CodeEntry() => CodeWindow("Online/EnterCode", "Online/CodeHelp", panel =>
    {
        panel.inputField.FocusWhenShown = true;
        // The typed code passes through ToUpper when editing ends. Submitting the field and
        // pressing the button both lead to FindCode.
        panel.inputField.OnEditEnd(_ => panel.ToUpper()).Submitted.Wire(panel.FindCode);
        return Button("Online/Find", icon: "play").Go().Key(Key.Enter).OnClick(panel.FindCode);
    });

    /// <summary>The copy button says that it has copied, until the window next closes.</summary>
    private static Widget CodeDisplay()
    {
        // Declared ahead of the window because two handlers share it. CodeWindow calls the builder
        // before it returns, so the button is set by the time either handler can run.
        Button? copy = null;
        var window = CodeWindow("Online/ShareCode", "Online/ShareCodeHelp", panel =>
            copy = Button("Online/CopyCode", icon: "copy").Go().OnClick(() =>
            {
                // The text is read at the moment of the click, so it is whatever code the field
                // then shows.
                Host.Clipboard = panel.inputField.Text;
                copy!.Caption.Term = "Online/CodeCopied";
            }));
        return window.OnHidden(() => copy!.Caption.Term = "Online/CopyCode");
    }

    /// <summary>
    /// Makes the frame that both code windows share, and leaves the main button to the caller. The
    /// action gets the panel handler and returns the button that joins Close in the row. Its input
    /// field is set as the handler is added, since CodeEntry uses that field as soon as its action
    /// runs.
    /// </summary>
    private static Widget CodeWindow(string title, string help, Func<shortKeyPanelHandler, Button> action)
    {
        var window = Modal($"{Texts.KeyOf(title)} Window", 400,
            Title(title).Centred(),
            Note(help).Centred(),
            TextField("Online/CodeHint").Named("Code").Keep(out var field),
            Buttons(Button("Online/Close").Key(Key.Escape).Keep(out var close)).Keep(out var buttons)).Hidden();
        close.Closes(window.Owner);
        buttons.Holding(action(window.Owner.Add<shortKeyPanelHandler>(panel => panel.inputField = field)));
        return window;
    }
}
