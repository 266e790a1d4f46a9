namespace Tinkerfield.Content.Challenges;

/// <summary>Lays out a level in the running game, and fills in its scenario options as a player would.</summary>
public sealed class ChallengeLevel
{
    private const float UnreachedSpeed = 500;

    public ScenarioManager Options { get; } = ScenarioManager.instance;

    /// <summary>Places something that the player cannot simply drag to where it should go.</summary>
    public tumbleGameObject Place(Template template, (float X, float Y) at, float angle = 0)
    {
        var placed =
            InstantiationManager.Instance.CreateNewObject(new Vector2(at.X, at.Y), template, true, false, false)
            ?? throw new InvalidOperationException($"There is no room for {template.Name}.");
        placed.Transform.Angle = angle;
        SetDraggable(placed, false);
        return placed.Require<tumbleGameObject>();
    }

    /// <summary>Places something that stays put when it is hit.</summary>
    public void Fixed(Template template, (float X, float Y) at, float angle = 0)
    {
        var placed = Place(template, at, angle);
        (placed.staticMode, placed.staticModeBreakForce, placed.isDestroyable) = (true, UnreachedSpeed, false);
    }

    /// <summary>Places one thing several times at one height.</summary>
    public void Row(Template template, float y, params float[] xs) => Array.ForEach(xs, x => Place(template, (x, y)));

    /// <summary>Raises points of the ground, of which there is one every 20 units.</summary>
    public void Hills(params (float X, float Rise)[] tops)
    {
        var ground = WorldManager.instance.worldLandscapeSpline;
        foreach (var (x, rise) in tops)
        {
            var nearest = Enumerable.Range(0, ground.Count)
                .MinBy(index => Vector2.Distance(ground.WorldPosition(index), new Vector2(x, 0)));
            ground.MovePoint(nearest, new Vector2(x, ground.WorldPosition(nearest).Y + rise));
        }

        ground.Require<SimpleRuntimeEditor>().Initialise();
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

    /// <summary>Places a target that the player may drag, as the ball of a round of golf must be.</summary>
    public void LooseTarget(Template template, (float X, float Y) at) =>
        SetDraggable(Target(template, at).Owner, true);

    public void Targets(Template template, params (float X, float Y)[] points) =>
        Array.ForEach(points, at => Target(template, at));

    /// <summary>Places the gates of a race, in their order.</summary>
    public void Gates(params (float X, float Y)[] points) => Array.ForEach(points, at =>
        Options.raceScenario.AddRacingGate(Place(ScenarioPieces.Gate, at).Require<s_object_racingGate>()));

    public void Coins(params (float X, float Y)[] points) =>
        Array.ForEach(points, at => Place(ScenarioPieces.Coin, at));

    /// <summary>Adds a zone that stays in sight during play.</summary>
    public ZoneObject Zone(ZoneManager.ZoneType type, (float X, float Y) from, (float X, float Y) to)
    {
        var zone = ZoneManager.instance.AddZone(OnScreen(from), OnScreen(to), type);
        zone.showZoneInPlayMode = true;
        zone.colour = (type switch
        {
            ZoneManager.ZoneType.Destruction => Theme.Danger,
            ZoneManager.ZoneType.ScenarioGoal => Theme.Go,
            _ => Theme.Selected,
        }).WithAlpha(zone.colour.A);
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

    public void Countdown(int seconds) =>
        (Options.useTimerToggle.IsOn, Options.maxTimeLimit.Text) = (true, $"{seconds}");

    public void Par(int shots) => Options.ragdollGolfScenario.parScoreInput.Text = $"{shots}";

    public void AllowBuilding(int materialLimit) =>
        (Options.allowBuildModeToggle.IsOn, Options.maxMaterialLimit.Text) = (true, $"{materialLimit}");

    private static void SetDraggable(SceneObject placed, bool isDraggable)
    {
        foreach (var member in placed.GetAllInTree<tumbleGameObject>())
            member.isDraggable = isDraggable;
    }
}
