/*
 * Builds the window where a scenario's type, rules and limits are set, the two buttons that open
 * it, and the row helpers shared with the test screens. Add runs the builders, which fill the
 * fields of ScenarioManager and TestScenario with widgets. Group ties hidden rows to the scenario
 * types they concern by adding a ScenarioGUIPanel to each owner's list. Options uses it for the
 * rules here, and the information window uses the same helper with another list.
 */
using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Content.Screens;

/// <summary>The screens of a scenario. This file holds its options; the other holds what a test shows.</summary>
internal sealed partial class ScenarioScreens(SceneParts scene)
{
    private const float NumberWidth = 96;

    private readonly ScenarioManager it = scene.Manager<ScenarioManager>();
    private readonly TestScenario test = scene.Manager<TestScenario>();

    /// <summary>
    /// Meant to run once for a scene: Group appends to the scenarios' lists, so a second run would
    /// register a second set of panels and replace the stored widgets.
    /// </summary>
    public void Add()
    {
        AddOptions();
        AddInformation();
        AddStatus();
        AddEndPanel();
        AddLeavingRating();
    }

    /// <summary>
    /// Makes one hidden column with one panel component and adds that same component to the list of
    /// every owner. The time rows, for example, are built once and appear in the lists of race,
    /// transport and destruction. The list function chooses between optionsPanels and infoPanels,
    /// and configure may be null when no flags are needed.
    /// </summary>
    private static Widget Group(Func<Scenario, List<ScenarioGUIPanel>> list, Scenario[] owners, Widget[] rows,
        Action<ScenarioGUIPanel>? configure = null)
    {
        var group = Column(rows).Gap(6).Hidden();
        var panel = group.Owner.Add(configure);
        Array.ForEach(owners, owner => list(owner).Add(panel));
        return group;
    }

    private static Widget Options(Scenario[] owners, Widget[] rows, Action<ScenarioGUIPanel>? configure = null) =>
        Group(owner => owner.optionsPanels, owners, rows, configure);

    /// <summary>
    /// Names the field after the last part of the term, so "Scenario/GoldTime" gives "GoldTime
    /// Field". A term without a slash is used whole.
    /// </summary>
    private static Widget Entry(string term, out TextField field, TextKind kind = TextKind.Integer) =>
        Entry(Label(term), term.Split('/')[^1], out field, kind);

    /// <summary>
    /// For rows whose caption is a label that gets its text later, so the name has to be passed
    /// separately, as with "BronzeCount".
    /// </summary>
    private static Widget Entry(Label label, string name, out TextField field, TextKind kind = TextKind.Integer)
    {
        // Every entry is unsigned and limited to seven characters, whatever its kind.
        field = TextField("ScenarioOptions/Zero", kind).Named($"{name} Field").Width(NumberWidth);
        (field.CharacterLimit, field.Unsigned) = (7, true);
        // Decimal entries hold times here and get the time validation; integer entries get none
        // from this method.
        if (kind == TextKind.Decimal)
            field.With<timeInputValidation>();
        return Row(label.Grow(), field);
    }

    private static Widget Line(string term, out Label value) => Line(Label(term), out value);

    /// <summary>
    /// The read-only counterpart of Entry: the value is a label without text that its owner fills
    /// in later, passed back through the out parameter.
    /// </summary>
    private static Widget Line(Label label, out Label value) =>
        Row(label.Grow(), value = Label().Bold().Coloured(Theme.Selected));

    private void AddOptions()
    {
        var game = scene.Manager<GameManager>();
        var toggle = scene.Manager<ToggleOptionsButton>();
        // General and Rules run while these arguments are evaluated, so the widgets are stored in
        // the manager before the window itself is finished.
        var window = Modal("Scenario Options", 760,
            Title("ScenarioOptions/Title"),
            Scroll(Row(General().Width(340), Rules().Grow()).Gap(24).Align(Alignment.Start)),
            Buttons(
                Button("ScenarioOptions/Close").Key(Key.Escape).OnClick(game.ChangeStateToTinkerfield),
                Button("ScenarioOptions/Upload", icon: "upload").OnClick(it.UploadScenario),
                Button("ScenarioOptions/Test", icon: "flag").Go().OnClick(test.StartScenarioTest))).Hidden();
        // Runs SetupOptions as the action on showing, so the controls are set up from the scenario
        // at that time and not from its state when the screen was built.
        window.With<WhenShown>(shown => shown.action = it.SetupOptions);

        // Behind the other windows, some of which it opens.
        scene.Hud.Root.Holding(window);
        game.scenarioOptionsPanel = it.scenarioOptionsPanel = window.Owner;

        // The toolbar button and the menu entry below both end in ToggleOptionsShowing, so the
        // opening logic stays in one place.
        var open = IconButton("target", "ScenarioOptions/Open").With<ScenarioButtonToggles>()
            .OnClick(toggle.ToggleOptionsShowing);
        scene.Toolbar.Drawer.Holding(open);
        game.optionsButton = open.Owner;

        var entry = Button("ScenarioOptions/Open", icon: "target").Named("Scenario Entry").OnClick(OpenFromMenu);
        // DisabledDuringTest is put on the surrounding row, not on the button, so the button
        // itself can be switched without touching the component.
        scene.GameMenu.Holding(Buttons(entry).With<DisabledDuringTest>());

        // A test saves the level as it stands, so its options are opened in build mode.
        void OpenFromMenu()
        {
            // The menu is closed and build mode set before the options are toggled; with the last
            // two swapped, the options would open before the mode changes.
            game.ingameMenu.Active = false;
            GameManager.SetBuildMode(true);
            toggle.ToggleOptionsShowing();
        }
    }

    /// <summary>
    /// The scene objects window is looked up by name on the click, so it may be added to
    /// scene.Windows after this method runs, but a child named "Scene Objects" must exist by then.
    /// </summary>
    private Widget General() => Column(
        Note("ScenarioOptions/Type"),
        it.scenarioTypeDropdown = Dropdown().Named("Scenario Type").OnChange(it.HandleScenarioTypeChange),
        it.scenarioName = TextField("ScenarioOptions/Name").Named("Scenario Name")
            .Do(field => field.CharacterLimit = 40),
        it.scenarioInfo = TextField("ScenarioOptions/Description").Named("Scenario Description").Height(84)
            .Do(field => (field.MultiLine, field.CharacterLimit) = (true, 300)),
        Note("ScenarioOptions/Toy"),
        it.toyControllerSelectorDropdown = Dropdown().Named("Scenario Toy").OnChange(it.SetSelectedToyFromDropdown),
        it.allowBuildModeToggle = Checkbox("ScenarioOptions/AllowBuildMode").OnChange(it.ToggleAllowBuildMode),
        Entry("ScenarioOptions/MaterialLimit", out it.maxMaterialLimit),
        Button("ScenarioOptions/SceneObjects", icon: "list")
            .OnClick(() => scene.Windows.Child("Scene Objects")!.Active = true));

    /// <summary>
    /// Lays out the rules of all scenario types in one column. Those wrapped in Options start
    /// hidden and belong to their owners; the technical details, timer toggle and time limit stand
    /// outside, as they are not tied to one type. Destruction owns three groups: its help, the time
    /// medals and the alternative medals.
    /// </summary>
    private Widget Rules()
    {
        var (coins, golf) = (it.collectionScenario, it.ragdollGolfScenario);
        var rules = Column(
            Options([it.tinkerfieldScenario], [Note("ScenarioOptions/FreeBuilding")]),
            Options([it.raceScenario], [Note("Race/Help")]),
            Options([coins], [Note("Collection/Help")]),
            Options([it.transportScenario],
                [Note("Transport/Help"),
                    Line("Transport/Count", out it.transportScenario.totalObjectsToTransportOptions)]),
            Options([it.destructionScenario],
                [Note("Destruction/Help"),
                    Line("Destruction/Count", out it.destructionScenario.totalObjectsToDestoryOptions)]),
            Options([golf], [Note("Golf/Help"), Entry("Golf/Par", out golf.parScoreInput),
                Line("Golf/Force", out golf.golfForceInput)]),
            it.scenarioTechnicalDetails = Label(),
            Options([it.raceScenario, it.transportScenario, it.destructionScenario],
            [
                Entry("Scenario/BronzeTime", out it.bronzeTimer, TextKind.Decimal),
                Entry("Scenario/SilverTime", out it.silverTimer, TextKind.Decimal),
                Entry("Scenario/GoldTime", out it.goldTimer, TextKind.Decimal),
            ], panel => panel.isTimerPanel = true),
            Options([it.destructionScenario],
            [
                Entry(it.altBronzeTextOption = Label(), "BronzeCount", out it.altBronzeInputOption),
                Entry(it.altSilverTextOption = Label(), "SilverCount", out it.altSilverInputOption),
                Entry(it.altGoldTextOption = Label(), "GoldCount", out it.altGoldInputOption),
            ], panel => panel.isAlternativePanel = true),
            Options([coins],
            [
                Entry("Collection/BronzeCoins", out coins.bronzeMinCollected),
                Entry("Collection/SilverCoins", out coins.silverMinCollected),
                Entry("Collection/GoldCoins", out coins.goldMinCollected),
            ]),
            Divider().Keep(out var spacer),
            it.useTimerToggle = Checkbox("ScenarioOptions/UseTimer").With<SetTimerToggleOnEnable>()
                .OnChange(it.HandleUseTimerToggle),
            Entry("Scenario/TimeLimit", out it.maxTimeLimit).Keep(out var limit));
        (it.useTimerSpacer, it.maxTimeLimitHolder) = (spacer.Owner, limit.Owner);
        // The coin entries are integers, so Entry gave them no validation of their own. It is
        // added here, after the column above has assigned the three fields.
        foreach (var field in new[] { coins.bronzeMinCollected, coins.silverMinCollected, coins.goldMinCollected })
            field.With<coinInputValidation>();
        return rules;
    }
}
