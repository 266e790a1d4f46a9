namespace Tinkerfield.Content.Challenges;

/// <summary>Lays out a level in the running game, and fills in its scenario options as a player would.</summary>
public sealed class ChallengeLevel
{
    public ScenarioManager Options { get; } = ScenarioManager.instance;

    public tumbleGameObject Place(Template template, (float X, float Y) at, float angle = 0)
    {
        var placed = InstantiationManager.instance.CreateNewObject(new Vector2(at.X, at.Y), template, true, false, false)
            ?? throw new InvalidOperationException($"There is no room for {template.Name}.");
        placed.Transform.Angle = angle;
        return placed.Require<tumbleGameObject>();
    }

    /// <summary>Places the scenario toy.</summary>
    public tumbleToyObject Toy(Template template, (float X, float Y) at) =>
        Options.selectedToyForScenario = Place(template, at).Require<tumbleToyObject>();

    /// <summary>Places something to transport, to destroy or to play golf with.</summary>
    public tumbleGameObject Target(Template template, (float X, float Y) at)
    {
        var target = Place(template, at);
        target.ToggleIsUsedByScenario(true);
        return target;
    }

    /// <summary>Places the gates of a race, in their order.</summary>
    public void Gates(params (float X, float Y)[] points) => Array.ForEach(
        points, at => Options.raceScenario.AddRacingGate(Place(ScenarioPieces.Gate, at).Require<s_object_racingGate>()));

    public void Coins(params (float X, float Y)[] points) => Array.ForEach(points, at => Place(ScenarioPieces.Coin, at));

    /// <summary>Adds a zone that stays in sight during play.</summary>
    public ZoneObject Zone(ZoneManager.ZoneType type, (float X, float Y) from, (float X, float Y) to)
    {
        var zone = ZoneManager.instance.AddZone(OnScreen(from), OnScreen(to), type);
        zone.showZoneInPlayMode = true;
        zone.colour = (type == ZoneManager.ZoneType.Destruction ? Theme.Danger : Theme.Selected).WithAlpha(zone.colour.A);
        return zone;

        static Vector2 OnScreen((float X, float Y) point) => Camera.Main.WorldToScreen(new Vector2(point.X, point.Y));
    }

    public void MedalTimes(string bronze, string silver, string gold) =>
        (Options.bronzeTimer.Text, Options.silverTimer.Text, Options.goldTimer.Text) = (bronze, silver, gold);

    /// <summary>The coins to collect, or the objects to destroy before the countdown ends.</summary>
    public void MedalCounts(int bronze, int silver, int gold)
    {
        var coins = Options.collectionScenario;
        coins.bronzeMinCollected.Text = Options.altBronzeInputOption.Text = $"{bronze}";
        coins.silverMinCollected.Text = Options.altSilverInputOption.Text = $"{silver}";
        coins.goldMinCollected.Text = Options.altGoldInputOption.Text = $"{gold}";
    }

    public void Countdown(int seconds) => (Options.useTimerToggle.IsOn, Options.maxTimeLimit.Text) = (true, $"{seconds}");

    public void Par(int shots) => Options.ragdollGolfScenario.parScoreInput.Text = $"{shots}";

    public void AllowBuilding(int materialLimit) =>
        (Options.allowBuildModeToggle.IsOn, Options.maxMaterialLimit.Text) = (true, $"{materialLimit}");
}
