using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Content.Main;

public static partial class MainScene
{
    // TODO: each block stands in for an area that is not built yet. The area deletes its block when it arrives.
    private static void AddPlaceholders(SceneParts scene)
    {
        var game = scene.Manager<GameManager>();

        // Scenarios and zones.
        var scenarios = scene.Manager<ScenarioManager>();
        (scenarios.scenarioName, scenarios.scenarioInfo) = (Nothing().Add<TextField>(), Nothing().Add<TextField>());
        scene.Manager<ZoneManager>();
        scene.Manager<BuildModeButtons>().zoneButtonsPanel = Nothing();
        scenarios.objectMarker = new Template("Marker", root => root.Add<ScenarioObjectMarker>());
        scenarios.objectMarkerParent = Nothing();
        scenarios.currentScenario = scenarios.raceScenario = scene.Manager<RaceScenario>();
        (scenarios.scenarioInfoPanel, scenarios.exitScenarioTestingButton) = (Nothing(), Nothing());
        scenarios.scenarioCompletionPanel = Nothing().Add<RatingHandler>().Owner;
        (game.scenarioOptionsPanel, game.optionsButton) = (Nothing(), Nothing());
        game.infoHolder = scene.Manager<InfoHolder>().Owner;

        // Challenges and the coin shop.
        scene.Manager<ProgressionManager>();
        game.itemShopParent = scene.Manager<ItemShopManager>().itemShopParent = Nothing();
        (game.challengesPanel, game.challengesParent) = (Nothing(), Nothing());

        static SceneObject Nothing() => new("Placeholder") { Active = false };
    }
}
