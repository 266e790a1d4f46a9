/*
 * Wins each built-in scenario by simulated input. Play turns a scenario id into a routine, takes
 * control of the scenario's toy and runs the routine to its end. The routines look up the toy, the
 * targets and their velocities afresh after each short push or key press, so they correct their
 * course as the simulation moves. The polling loops also stop once the scenario has ended or a
 * shared deadline has passed, so a run that fails simply returns, and the caller has to check the
 * outcome.
 */
namespace Tinkerfield.Game.Tests.Scenarios;

/// <summary>Plays each built-in challenge through the real controls, steering by what it sees.</summary>
internal sealed class WinningRuns(GameDriver game)
{
    private const double Beat = 0.1, Patience = 45;
    private const Key Fire = Key.Digit4, Boost = Key.Digit2;

    /// <summary>
    /// Counted from construction, not from Play, so one instance has a single allowance for
    /// everything it plays.
    /// </summary>
    private readonly double deadline = Clock.Time + Patience;

    private static tumbleGameObject Toy => ScenarioManager.instance.selectedToyForScenario!;

    private static List<tumbleGameObject> Targets => ScenarioManager.instance.ActiveScenarioObjects;

    private bool IsPlaying => !ScenarioManager.instance.currentScenario.HasEnded && Clock.Time < deadline;

    public void Play(string id)
    {
        // The arms only build the action, so nothing moves before TakeTheWheel has run, and an
        // unknown id throws before any input is sent.
        Action run = id switch
        {
            "FirstDrive" or "Curling" or "DuneRunner" => () => BoostTo(1000),
            "LooseChange" => () => DriveTo(-14, 1000),
            "ChipShot" => () => Golf(degrees: 35),
            "SpecialDelivery" => () => EaseOffAt(70),
            "TargetPractice" => ShellEachStack,
            "SkyHigh" => () => FlyThrough(CollectionScenario.instance.collectionCoins),
            "MindTheGap" => BridgeTheGap,
            "Scrapyard" => ShredBothSides,
            "OneGiantLeap" => () => Golf(degrees: 40),
            "JetSlalom" => () => FlyThrough(RaceScenario.instance.racingGates),
            _ => throw new ArgumentException($"{id} has no winning run.", nameof(id)),
        };
        TakeTheWheel();
        run();
    }

    private static Vector2 VelocityOf(tumbleGameObject placed) => placed.GetBase().Require<Body>().Velocity;

    private void TakeTheWheel()
    {
        if (ScenarioManager.instance.selectedToyForScenario.OrNone() is { isSelectedToy: false } toy)
            game.TakeControl(toy);
    }

    /// <summary>
    /// The goal is tested before each push, so one already reached sends no input; the stick is
    /// worked out anew each beat.
    /// </summary>
    private void Steer(Func<Vector2> stick, Func<bool>? until = null)
    {
        while (IsPlaying && until?.Invoke() != true)
        {
            var push = stick();
            // Long pushes are cut to length 1 and short ones kept: (3, 4) becomes (0.6, 0.8),
            // while (0.3, 0) stays.
            game.Push("Main Stick", push / Math.Max(1, push.Length()), Beat);
        }
    }

    private void DriveTo(params float[] stops)
    {
        foreach (var stop in stops)
        {
            float way = Math.Sign(stop - Toy.WorldPosition.X);
            // Multiplying by the direction lets one test serve both ways: heading for -14, way is
            // -1, and at -15 the product is 1, which ends the drive.
            Steer(() => new Vector2(way, 0), until: () => (Toy.WorldPosition.X - stop) * way > 0);
        }
    }

    /// <summary>Holds D, and presses the boost again and again, which fires whenever it is ready.</summary>
    private void BoostTo(float stop)
    {
        game.Send(InputEvent.KeyDown(Key.D));
        while (IsPlaying && Toy.WorldPosition.X < stop)
        {
            game.Press(Boost, seconds: 2 * Beat);
            game.Run(3 * Beat);
        }

        // Reached however the loop ends, so the key is not left held down.
        game.Send(InputEvent.KeyUp(Key.D));
    }

    /// <summary>Holds D up to this point, brakes for a moment and rolls on.</summary>
    private void EaseOffAt(float x)
    {
        game.Send(InputEvent.KeyDown(Key.D));
        while (IsPlaying && Toy.WorldPosition.X < x)
            game.Run(Beat);
        game.Send(InputEvent.KeyUp(Key.D));
        game.Press(Key.A, seconds: 4 * Beat);
        // Time must go on passing for the scenario to reach its own end.
        while (IsPlaying)
            game.Run(Beat);
    }

    /// <summary>
    /// Pushes by half the missing speed: wanting 8, a toy at 7 gets 0.5, and one at 9 gets -0.5,
    /// which brakes it.
    /// </summary>
    private void Cruise(float speed, Func<bool>? until = null) =>
        Steer(() => new Vector2((speed - VelocityOf(Toy).X) / 2, 0), until);

    private void FlyThrough(IEnumerable<tumbleGameObject> marks)
    {
        var lift = new Vector2(0, 0.4f);
        // The sorted copy is made before the flight, so the course stays the same even if the
        // collection changes on the way.
        foreach (var mark in marks.OrderBy(mark => mark.Transform.Position.X).ToList())
        {
            var point = mark.Transform.Position;
            // The pull towards the mark is damped by the velocity: at rest with the mark 2 to the
            // right, the push is (0.6, 0.4).
            Steer(
                () => Ahead(point) * 0.3f - VelocityOf(Toy) * 0.1f + lift,
                until: () => Ahead(point).Length() < 2);
        }

        static Vector2 Ahead(Vector2 point) => point - Toy.WorldPosition;
    }

    private void Golf(float degrees)
    {
        const float FullPull = 25, Resting = 1;
        var ball = Targets[0];
        while (IsPlaying)
        {
            // The follow locks on the ball at each shot and would carry the view off in the middle of the next pull,
            // bending its aim: as a player would, turn it off and aim in a still view.
            if (GameVariables.snapToObject)
                game.Click("Hud/Follow");
            (Camera.Main.Transform.Position, Camera.Main.HalfHeight) = (ball.WorldPosition, 30);
            game.RunFrames(2);
            // The pull ends 25 units behind the ball, opposite to the direction of the shot.
            game.DragWorld(ball.WorldPosition, ball.WorldPosition - Maths.Direction(degrees) * FullPull, seconds: 0.2);
            // Gives the ball time to get moving; otherwise the test for rest could pass at once
            // and start another pull.
            game.Run(1);
            while (IsPlaying && VelocityOf(ball).Length() > Resting)
                game.Run(Beat);
        }
    }

    private void ShellEachStack()
    {
        const float Range = 16;
        while (IsPlaying)
        {
            // Picks the target closest to the point 16 ahead: from 0, a stack at 10 wins over one
            // at 30 and is fired at, being within range.
            var nearest = Targets.MinBy(target => Math.Abs(target.WorldPosition.X - Toy.WorldPosition.X - Range))!;
            if (nearest.WorldPosition.X - Toy.WorldPosition.X > Range)
                game.Push("Main Stick", Vector2.UnitX, 3 * Beat);
            else
                game.Press(Fire, seconds: 3 * Beat);
        }
    }

    private void BridgeTheGap()
    {
        game.Build();
        game.Run(1);
        foreach (var (girder, x) in new[] { (Kit.LongGirder, 7f), (Kit.Girder, 0f), (Kit.LongGirder, -7f) })
        {
            var point = new Vector2(x, 11.6f);
            Camera.Main.Transform.Position = point;
            game.Choose(girder);
            game.DoubleTapWorld(point);
            game.Run(0.5);
        }

        // The three girders must use up the allowance exactly, so one that was not placed shows
        // here and not as a failed drive.
        Assert.Equal(ScenarioManager.instance.MaxMaterialCost, ScenarioManager.instance.CurrentMaterialCost);
        game.Play();
        game.Run(0.5);
        TakeTheWheel();
        DriveTo(1000);
    }

    private void ShredBothSides()
    {
        // At a walking pace a barrel that tips over on its way is too heavy a load: the car climbs it instead.
        const float Speed = 8, Creep = 4, Careful = 15;
        foreach (var way in new[] { 1, -1 })
        {
            Cruise(way * Speed, until: () => Toy.WorldPosition.X * way > Careful);
            // With way at -1 the same tests serve the left side: fast until X is below -15, then
            // slowly until no barrel has a negative X.
            Cruise(way * Creep, until: () => !Targets.Exists(barrel => barrel.WorldPosition.X * way > 0));
        }
    }
}
