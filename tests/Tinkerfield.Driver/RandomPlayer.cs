/*
 * Plays a driven game with weighted random moves until a span of game time is over. Play rolls a
 * move, notes and counts its name, runs it, and then has Soundness.Check look over the scene. A
 * move gets no preparation: wiring, for example, needs a machine that an earlier move placed.
 * Every choice draws from one seeded generator, so adding or reordering a draw changes the rest of
 * the run for a given seed. A DriverException from a move or a check is thrown again with the
 * latest notes added.
 */
using static Tinkerfield.Game.Shell.ActionButtonConnector;

namespace Tinkerfield.Driver;

/// <summary>Plays at random through the real input path, and checks after every move that the game is sound.</summary>
public sealed class RandomPlayer
{
    private const int Slots = 3;

    /// <summary>
    /// Space is left out, as SwitchMode presses it with a weight of its own.
    /// </summary>
    private static readonly Key[] Keys =
    [
        Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Down, Key.Left, Key.Right, Key.Digit1, Key.Digit2, Key.Digit3,
            Key.Digit4,
        Key.Q, Key.E, Key.Delete, Key.Enter, Key.Escape,
    ];

    private static readonly Vector2[] WindowSizes =
        [new(1280, 720), new(1024, 768), new(2560, 1440), new(800, 480), new(720, 1280)];

    /// <summary>
    /// Awkward input for a number or a name: 99999999999 is beyond the largest int, 2147483647, and
    /// 1e30 fits a float but neither an int nor a long.
    /// </summary>
    private static readonly string[] Typings = ["", "0", "-1", "7", "1e30", "NaN", "99999999999", "Жук", "../x"];

    /// <summary>Machines with a marker to wire, and controllers with connectors to wire it to.</summary>
    private static readonly (MenuCategory Category, Template Template)[] Wirables =
    [
        .. Catalogue.Shelves.SelectMany(shelf => shelf.Items
            .Where(item => item.Template.Root.Has<ObjectTrigger>()
                || item.Template.Root.GetInTree<ActionButtonConnector>(includeInactive: true).Exists())
            .Select(item => (shelf.Category, item.Template))),
    ];

    /// <summary>The buttons that open a menu from build mode or play.</summary>
    private static readonly string[] MenuOpeners =
    [
        "GameMenu/Menu", "Toolbar/Tools", "Toolbar/Store", "Toolbar/Powers", "ChallengePanel/Open",
        "OptionsMenu/Options",
    ];

    private readonly GameDriver game;
    private readonly Random random;
    private readonly (int Weight, Action Move)[] moves;
    /// <summary>
    /// The latest notes, oldest first. Reached depends on the last one being the name of the
    /// running move.
    /// </summary>
    private readonly Queue<string> history = [];

    public RandomPlayer(GameDriver game, int seed)
    {
        (this.game, random) = (game, Dice.Seeded(seed));
        // The weights add up to 100, so each is a percentage. Play sums them afresh, so they may
        // be changed without keeping that total.
        moves =
        [
            (24, WorkAControl), (8, ChooseAndPlace), (10, Tap), (8, DoubleTap), (14, Drag), (3, HoldAndDrag),
                (8, PressAKey),
            (4, SwitchMode), (2, Copy), (2, Undo), (2, Delete), (3, TurnTheWheel), (3, Watch), (1, Resize),
            (3, Wire), (2, OpenAMenu), (1, QuickSaveOrLoad), (1, SaveInASlot), (1, LoadASlot),
        ];
    }

    /// <summary>
    /// Sampled after each move that passes the check, so a peak in the middle of a move is missed.
    /// </summary>
    public int MostShapes { get; private set; }

    /// <summary>How often each move was made, and how often one of them got as far as it meant to.</summary>
    public SortedDictionary<string, int> Tally { get; } = [];

    /// <summary>Plays for this many seconds of the game's time. A failure names the last moves.</summary>
    public void Play(double seconds)
    {
        // The clock is read only between moves, so the last move may end after the time is up.
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end;)
        {
            var roll = random.Next(moves.Sum(each => each.Weight));
            // Takes weights off the roll until it falls below zero. A roll of 30 becomes 6 after
            // WorkAControl's 24 and -2 after the next 8, which picks ChooseAndPlace.
            var move = moves.First(each => (roll -= each.Weight) < 0).Move;
            // Noted and counted before it runs, so that a failing move is in the message and its
            // name is the last note when it calls Reached.
            Note(move.Method.Name);
            Count(move.Method.Name);
            try
            {
                move();
                Soundness.Check();
                MostShapes = Math.Max(MostShapes, GameVariables.shapeCount);
            }
            catch (DriverException failure)
            {
                // Only a DriverException gains the history; an exception of another kind passes
                // through unchanged.
                throw new DriverException(
                    $"{failure.Message}\nAt {Clock.RealTime:0} s, after: {string.Join(", ", history)}");
            }
        }
    }

    private void WorkAControl()
    {
        if (game.Pressable() is not [_, ..] controls)
        {
            // With nothing to press, a few frames still pass, so the game can move on and Play's
            // clock with it.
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
            // Asked anew for each group, since tapping a page can change which tiles can be
            // pressed. A group that shows nothing is skipped, and the double tap then uses
            // whatever is already chosen.
            if (game.Pressable().FindAll(each => each.Control.Owner.Parent!.Name == group) is [_, ..] choices)
                game.Tap(Pick(choices).Point);
        }

        Note($"{TouchController.Instance.objectSelectedToCreate}");
        game.DoubleTap(Anywhere());
    }

    private void Tap() => game.Tap(Somewhere());

    private void DoubleTap() => game.DoubleTap(Somewhere());

    private void Drag() => game.Drag(Somewhere(), Somewhere(), seconds: 0.3);

    /// <summary>
    /// The hold is longer than a long tap takes to begin, so this starts a selection box or a zone
    /// where a plain drag would not.
    /// </summary>
    private void HoldAndDrag() => game.Drag(Anywhere(), Anywhere(), seconds: 0.3, hold: 0.8);

    private void PressAKey() => game.Press(Pick(Keys), seconds: random.NextDouble());

    private void SwitchMode() => game.Press(Key.Space);

    private void Copy() => game.Press(Key.D, Modifiers.Control);

    private void Undo() => game.Press(Key.Z, Modifiers.Control);

    /// <summary>Selects what is under a point and deletes it, with the key or the toolbar's button.</summary>
    private void Delete()
    {
        game.Tap(Somewhere());
        // Only the button's way can count as reached, because a key press returns nothing to tell
        // whether it worked.
        if (random.Next(2) == 0)
            game.Press(Key.Delete);
        else
            Reached(ClickThrough("Toolbar/Delete"));
    }

    private void Watch() => game.Run(seconds: 2);

    /// <summary>
    /// Sets the size directly and runs no frame, so the next move is the first to play at the new
    /// size.
    /// </summary>
    private void Resize() => Display.Size = Pick(WindowSizes);

    private void TurnTheWheel()
    {
        var point = Display.Size * new Vector2(random.NextSingle(), random.NextSingle());
        game.Send(InputEvent.Scroll(point, random.Next(-3, 4), Pick([Modifiers.None, Modifiers.Shift])));
        game.RunFrames(2);
    }

    /// <summary>Taps a machine, and drags its marker onto a connector of a controller, or anywhere.</summary>
    private void Wire()
    {
        var machines = game.Placed.FindAll(placed => placed.Has<ObjectTrigger>() && OnScreen(placed.WorldPosition));
        // Places something new when no machine can be tapped, and otherwise one time in three, so
        // that machines and controllers build up for later calls.
        if (machines.Count == 0 || random.Next(3) == 0)
        {
            PlaceForWiring();
            return;
        }

        var machine = Pick(machines);
        game.Tap(Camera.Main.WorldToScreen(machine.WorldPosition));
        if (machine.Get<ObjectTrigger>()?.triggerEndObj.OrNone() is not { } marker
            || !OnScreen(marker.Transform.Position))
            return;

        var connectors = game.Placed.SelectMany(placed => placed.GetAllInTree<ActionButtonConnector>())
            .Where(connector => OnScreen(connector.Transform.Position)).ToList();
        // Three times in four the marker goes to a connector if one is in reach; otherwise it is
        // dropped at a random point, which tries a failed connection too.
        var to = connectors.Count > 0 && random.Next(4) > 0
            ? Camera.Main.WorldToScreen(Pick(connectors).Transform.Position)
            : Anywhere();
        game.Drag(Camera.Main.WorldToScreen(marker.Transform.Position), to, seconds: 0.4);
        // Lets the release take effect before the marker is asked whether it is connected.
        game.RunFrames(2);
        Reached(marker.Get<object_triggerDragger>()?.triggerConnected == true);
    }

    /// <summary>Places a machine or a controller with the create menu.</summary>
    private void PlaceForWiring()
    {
        var (category, template) = Pick(Wirables);
        if (ClickThrough($"Categories/{category}", $"Tiles/{template.Name}"))
            game.DoubleTap(Anywhere());
    }

    /// <summary>Opens a menu, and presses a few of what it shows.</summary>
    private void OpenAMenu()
    {
        CloseWindows();
        if (!ClickThrough(Pick(MenuOpeners)))
            return;

        // Has to come before the presses: WorkAControl notes the control's name, and Reached would
        // then count under that name instead of this move's.
        Reached(true);
        for (var presses = random.Next(4); presses > 0; presses--)
            WorkAControl();
    }

    private void QuickSaveOrLoad()
    {
        CloseWindows();
        Reached(ClickThrough(random.Next(2) == 0 ? "Toolbar/QuickSave" : "Toolbar/QuickLoad", "DialogBox/Yes"));
    }

    private void SaveInASlot()
    {
        CloseWindows();
        // A confirmation is answered only if one shows, so a save that asks nothing still counts
        // as reached once Back is clicked.
        Reached(ClickThrough("GameMenu/Menu", "SaveAndLoadMenu/OpenSave", $"Slot {1 + random.Next(Slots)}/Save")
            && (!game.CanClick("DialogBox/Yes") || ClickThrough("DialogBox/Yes"))
            && ClickThrough("SaveAndLoadMenu/Back"));
    }

    private void LoadASlot()
    {
        CloseWindows();
        Reached(ClickThrough(
            "GameMenu/Menu", "SaveAndLoadMenu/OpenLoad", $"Slot {1 + random.Next(Slots)}/Load", "DialogBox/Yes"));
    }

    /// <summary>Answers or cancels what is open, as a player does who wants the menu button back.</summary>
    private void CloseWindows()
    {
        // Gives up after four presses. The caller carries on regardless, and its ClickThrough
        // returns false if the menu button is still out of reach.
        for (var presses = 0; presses < 4 && !game.CanClick("GameMenu/Menu"); presses++)
        {
            if (!(game.CanClick("TitleScreen/Start") && game.TryClick("TitleScreen/Start")))
                game.Press(Pick([Key.Escape, Key.Enter]));
            game.Run(seconds: 0.5);
        }
    }

    /// <summary>Clicks each in turn while a player could, and tells whether all were clicked.</summary>
    private bool ClickThrough(params string[] names)
    {
        foreach (var name in names)
        {
            // CanClick answers at once, whereas TryClick alone would spend up to 30 frames waiting
            // for a control that is not there.
            if (!game.CanClick(name) || !game.TryClick(name))
                return false;

            // The next name is tested without waiting, so file work and the opening of a window
            // must be given time here.
            game.WaitForFiles();
            game.Run(seconds: 0.3);
        }

        return true;
    }

    /// <summary>
    /// The same test as GameDriver.ScreenPointOf, but it answers false where that throws, so that a
    /// move can skip the point.
    /// </summary>
    private static bool OnScreen(Vector2 worldPoint)
    {
        var point = Camera.Main.WorldToScreen(worldPoint);
        return new Area(Vector2.Zero, Display.Size).Contains(point) && !UiSystem.Covers(point);
    }

    /// <summary>Mostly on an object, or on one of its handles and markers.</summary>
    private Vector2 Somewhere() =>
        random.Next(4) > 0 && EnterBuildMode.instance.gameObjectParent.GetAllInTree<Collider>() is [_, ..] colliders
            ? Vector2.Clamp(Camera.Main.WorldToScreen(Pick(colliders).Transform.Position), Vector2.Zero, Display.Size)
            : Anywhere();

    /// <summary>
    /// Keeps to the middle of the screen, from 0.22 to 0.78 of its width and 0.12 to 0.68 of its
    /// height, with y up. At 1280 by 720 that is about 282 to 998 across and 86 to 490 up.
    /// </summary>
    private Vector2 Anywhere() => Display.Size * (new Vector2(0.5f, 0.4f) + Offset(0.28f));

    private Vector2 Offset(float reach) =>
        reach * new Vector2(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1);

    /// <summary>
    /// Throws on an empty list, so what is gathered from the scene or the screen is tested for that
    /// first.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private void Reached(bool reached)
    {
        if (reached)
            Count($"{history.Last()} reached");
    }

    private void Count(string name) => Tally[name] = Tally.GetValueOrDefault(name) + 1;

    private void Note(string text)
    {
        // Control names and chosen objects take up places as well, so twelve notes may cover fewer
        // than twelve moves.
        history.Enqueue(text);
        if (history.Count > 12)
            history.Dequeue();
    }
}
