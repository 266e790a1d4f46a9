namespace Tinkerfield.Driver;

/// <summary>Plays at random through the real input path, and checks after every move that the game is sound.</summary>
public sealed class RandomPlayer
{
    private static readonly Key[] Keys =
    [
        Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Down, Key.Left, Key.Right, Key.Digit1, Key.Digit2, Key.Digit3,
            Key.Digit4,
        Key.Q, Key.E, Key.Delete, Key.Enter, Key.Escape,
    ];

    private static readonly Vector2[] WindowSizes = [new(1280, 720), new(1024, 768), new(2560, 1440)];
    private static readonly string[] Typings = ["", "0", "-1", "7", "1e30", "NaN", "99999999999", "Жук", "../x"];

    private readonly GameDriver game;
    private readonly Random random;
    private readonly (int Weight, Action Move)[] moves;
    private readonly Queue<string> history = [];

    public RandomPlayer(GameDriver game, int seed)
    {
        (this.game, random) = (game, new Random(seed));
        moves =
        [
            (24, WorkAControl), (8, ChooseAndPlace), (10, Tap), (8, DoubleTap), (14, Drag), (3, HoldAndDrag),
                (8, PressAKey),
            (4, SwitchMode), (2, Copy), (2, Undo), (3, TurnTheWheel), (3, Watch), (1, Resize),
        ];
    }

    public int MostShapes { get; private set; }

    /// <summary>Plays for this many seconds of the game's time. A failure names the last moves.</summary>
    public void Play(double seconds)
    {
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end;)
        {
            var roll = random.Next(moves.Sum(each => each.Weight));
            var move = moves.First(each => (roll -= each.Weight) < 0).Move;
            Note(move.Method.Name);
            try
            {
                move();
                CheckSoundness();
                MostShapes = Math.Max(MostShapes, GameVariables.shapeCount);
            }
            catch (DriverException failure)
            {
                throw new DriverException(
                    $"{failure.Message}\nAt {Clock.RealTime:0} s, after: {string.Join(", ", history)}");
            }
        }
    }

    private static void CheckSoundness()
    {
        var root = EnterBuildMode.instance.gameObjectParent;
        if (root.GetAllInTree<Body>().FirstOrDefault(body => !body.Velocity.IsFinite()) is { } wild)
            throw new DriverException($"{wild} has no finite velocity.");

        var shapes = Stage.Roots.SelectMany(top => top.GetAllInTree<tumbleGameObject>(includeInactive: true))
            .Sum(placed => placed.CountedShapes);
        if (shapes != GameVariables.shapeCount && !PersistanceManager.instance.LoadingScreenIsActive)
            throw new DriverException($"The shape count is {GameVariables.shapeCount}, but there are {shapes} shapes.");
    }

    private void WorkAControl()
    {
        if (game.Pressable() is not [_, ..] controls)
        {
            game.RunFrames(5);
            return;
        }

        var (control, point) = Pick(controls);
        Note(control.Owner.Name);
        if (control is Slider or Stick)
            game.Drag(point, point + Offset(150), seconds: 0.2);
        else
            game.Tap(point);

        if (control is TextField)
        {
            game.Send(InputEvent.Typed(Pick(Typings)));
            game.Press(Key.Enter);
        }
    }

    private void ChooseAndPlace()
    {
        // A page of the create menu, and then one of its tiles.
        foreach (var group in new[] { "Categories", "Tiles" })
        {
            if (game.Pressable().FindAll(each => each.Control.Owner.Parent!.Name == group) is [_, ..] choices)
                game.Tap(Pick(choices).Point);
        }

        Note($"{TouchController.instance.objectSelectedToCreate}");
        game.DoubleTap(Anywhere());
    }

    private void Tap() => game.Tap(Somewhere());

    private void DoubleTap() => game.DoubleTap(Somewhere());

    private void Drag() => game.Drag(Somewhere(), Somewhere(), seconds: 0.3);

    private void HoldAndDrag() => game.Drag(Anywhere(), Anywhere(), seconds: 0.3, hold: 0.8);

    private void PressAKey() => game.Press(Pick(Keys), seconds: random.NextDouble());

    private void SwitchMode() => game.Press(Key.Space);

    private void Copy() => game.Press(Key.D, Modifiers.Control);

    private void Undo() => game.Press(Key.Z, Modifiers.Control);

    private void Watch() => game.Run(seconds: 2);

    private void Resize() => Display.Size = Pick(WindowSizes);

    private void TurnTheWheel()
    {
        var point = Display.Size * new Vector2(random.NextSingle(), random.NextSingle());
        game.Send(InputEvent.Scroll(point, random.Next(-3, 4), Pick([Modifiers.None, Modifiers.Shift])));
        game.RunFrames(2);
    }

    /// <summary>Mostly on an object, or on one of its handles and markers.</summary>
    private Vector2 Somewhere() =>
        random.Next(4) > 0 && EnterBuildMode.instance.gameObjectParent.GetAllInTree<Collider>() is [_, ..] colliders
            ? Vector2.Clamp(Camera.Main.WorldToScreen(Pick(colliders).Transform.Position), Vector2.Zero, Display.Size)
            : Anywhere();

    private Vector2 Anywhere() => Display.Size * (new Vector2(0.5f, 0.4f) + Offset(0.28f));

    private Vector2 Offset(float reach) =>
        reach * new Vector2(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1);

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private void Note(string text)
    {
        history.Enqueue(text);
        if (history.Count > 12)
            history.Dequeue();
    }
}
