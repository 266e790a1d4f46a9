/*
 * Creates the scenario types, links the ScenarioManager to the markers, buttons and tabs it
 * controls, and builds the tools for drawing and editing zones. AddScenarios does the first two,
 * then adds the scenario screens and calls AddZones. Much of it joins widgets that exist already,
 * so the toolbar, the info panel with its create tabs, the build mode buttons and the parameter
 * panel must be in place before it runs.
 */
using static Tinkerfield.Engine.Ui.Widgets;
using Type = Tinkerfield.Game.Scenarios.ScenarioManager.ScenarioType;

namespace Tinkerfield.Content.Main;

public static partial class MainScene
{
    private static void AddScenarios(SceneParts scene)
    {
        var scenarios = scene.Manager<ScenarioManager>();
        scene.Manager<GameManager>().infoHolder = scene.Manager<InfoHolder>().Owner;
        // The free-play type is also the current scenario, so there is one from the start.
        scenarios.currentScenario = scenarios.tinkerfieldScenario = Add<TinkerfieldScenario>(Type.Tinkerfield);
        scenarios.raceScenario = Add<RaceScenario>(Type.Race);
        scenarios.collectionScenario = Add<CollectionScenario>(Type.Collection, canHaveTimeLimit: true);
        scenarios.transportScenario = Add<TransportScenario>(Type.Transport);
        scenarios.destructionScenario = Add<DestructionScenario>(Type.Destruction, canHaveTimeLimit: true);
        scenarios.ragdollGolfScenario = Add<RagdollGolfScenario>(Type.RagdollGolf, canHaveTimeLimit: true);
        // The race alone gets a dropdown here. It sits on the race scenario's object and takes its
        // row name from ScenarioPieces.
        scenarios.raceScenario.dropdown = scenarios.raceScenario.Owner.Add<component_GUIDropdown>(row =>
            (row.dropdownName, row.localisedName, row.createOnStart) =
                (ScenarioPieces.GateOrderRow, "Object Parameters/GateOrder", true));

        (scenarios.objectMarker, scenarios.objectMarkerParent) =
            (ScenarioPieces.Marker, scene.World.AddChild("Markers"));
        scenarios.testScenarioButton = scene.Manager<BuildModeButtons>().quickTestScene.Owner;
        scenarios.landScapeButton = scene.Toolbar.Landscape.Owner;
        scenarios.expandInfoPanelButton = scene.Manager<InfoPanel>().showFullInfoButton.Owner;
        (scenarios.sceneryButton, scenarios.scenarioButton) = (Tab(MenuCategory.Scenery), Tab(MenuCategory.Scenario));

        new ScenarioScreens(scene).Add();
        AddZones(scene);

        // Finds a create tab by its object's name, which must equal the enum member's name, as in
        // "Scenery". Inactive tabs are searched too, and First throws if there is no match, so
        // renaming a tab stops the scene from being built.
        SceneObject Tab(MenuCategory category) => scene.Manager<InfoPanel>().createObjectPanelParent
            .GetAllInTree<Toggle>(includeInactive: true).First(tab => tab.Owner.Name == $"{category}").Owner;

        // Gives each type what the base class needs, and returns the concrete type so that it fits
        // the manager's typed field. Without the optional argument, a scenario cannot have a time
        // limit.
        T Add<T>(Type type, bool canHaveTimeLimit = false) where T : Scenario, new()
        {
            var scenario = scene.Manager<T>();
            (scenario.manager, scenario.scenarioType, scenario.canHaveTimeLimit) = (scenarios, type, canHaveTimeLimit);
            return scenario;
        }
    }

    private static void AddZones(SceneParts scene)
    {
        var (zones, panel, buttons) =
            (scene.Manager<ZoneManager>(), scene.Manager<InfoPanel>(), scene.Manager<BuildModeButtons>());
        (zones.zoneObject, zones.zoneDragger) = (ScenarioPieces.Zone, ScenarioPieces.ZoneHandle);
        (zones.letterD, zones.letterA) = (Icons.Get("bomb"), Icons.Get("gravity"));
        (zones.letterS, zones.letterN) = (Icons.Get("flag"), Icons.Get("hand"));
        // One widget is both shown in the overlay and kept by the manager as the outline of the
        // zone being drawn.
        scene.Overlay.Holding(zones.box = Box(Colour.Clear).Named("New Zone").Hidden());

        var draw = scene.Toolbar.Tool("zone", "Zones/Draw");
        var edit = zones.editModeToggle = scene.Toolbar.Tool("select", "Zones/Edit");
        // Each tool carries its own ZoneButtonToggles on its own object, so drawing and editing
        // are switched separately.
        draw.OnChange(draw.Owner.Add<ZoneButtonToggles>().SetZoneBuildMode);
        edit.OnChange(edit.Owner.Add<ZoneButtonToggles>().SetZoneEditMode);
        // Both tools are moved under one new object, so that the manager can show or hide them
        // together through zoneButton.
        var tools = scene.Manager<ScenarioManager>().zoneButton = scene.Toolbar.Drawer.Owner.AddChild("Zone Tools");
        draw.Owner.SetParent(tools);
        edit.Owner.SetParent(tools);

        var eye = IconButton("eye", "Zones/ShowHide");
        // The component is kept in a variable because the click handler below calls it. It holds
        // both eye pictures, for zones shown and hidden.
        var showHide = eye.Owner.Add<ZoneButtonToggles>(it =>
            (it.onSprite, it.offSprite) = (Icons.Get("eye"), Icons.Get("eye-off")));
        var strip = Strip(
            eye.OnClick(showHide.ToggleShowHideZones),
            IconButton("trash", "Zones/Delete").Key(Key.Delete).OnClick(buttons.DeleteObjectButton),
            IconButton("check", "Zones/Done").OnClick(zones.EndEditMode)).Named("Zone Buttons").Hidden();
        scene.Toolbar.Panel.Holding(strip);
        buttons.zoneButtonsPanel = strip.Owner;

        // The names are in the order of the enum's values. Reordering those values changes the
        // order offered to the player.
        panel.zoneTypes = [.. Enum.GetNames<ZoneManager.ZoneType>()];
        panel.zoneTypeDropdown.Require<Dropdown>().OnChange(zones.ChangeZoneType);
        // The toggle already exists in the info panel. Require fetches it from its object, and
        // OnChange returns it, so one statement both wires and stores it.
        zones.zoneTriggersOnSelectedToyButton =
            panel.zoneTriggersOnSelectedToyButton.Require<Toggle>().OnChange(zones.ToggleTriggerOnSelectedToy);
        zones.zoneTriggersOnRagdollsButton =
            panel.zoneTriggersOnRagdollsButton.Require<Toggle>().OnChange(zones.ToggleTriggerOnRagdolls);
        // On comes before OnChange, so the toggle starts switched on without calling a handler
        // that is not attached yet.
        zones.zonetriggersOnAllButton =
            panel.zonetriggersOnAllButton.Require<Toggle>().On().OnChange(zones.ToggleTriggerOnAll);
        // Both rows start hidden.
        scene.ParameterPanel.ZoneRows.Holding(
            zones.allowObjectsToExitScenarioGoalButton =
                Checkbox("Zones/AllowExit").OnChange(zones.ToggleAllowObjectsToExit).Hidden(),
            zones.objectsAreDestroyedOnEntryToZoneButton =
                Checkbox("Zones/DestroyOnEntry").OnChange(zones.ToggleDestroyObjectsOnEntry).Hidden());
    }
}
