namespace Tinkerfield.Game.Tests.Vehicles;

/// <summary>A game in build mode, and the ways in which the machine tests get hold of a toy and watch it.</summary>
public abstract class MachineTests : IDisposable
{
    protected const Key Red = Key.Digit1, Green = Key.Digit2, Blue = Key.Digit3, Yellow = Key.Digit4;

    /// <summary>How a toy came to be. It must work alike in each case.</summary>
    public enum Origin { Placed, Mirrored, Copied, Loaded }

    public static TheoryData<Origin> Origins => [.. Enum.GetValues<Origin>()];

    protected GameDriver Game { get; } = GameDriver.StartBuilding();

    protected static int BulletCount => EffectManager.instance.bulletHolder.Children.Count;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Vector2 Velocity(tumbleGameObject placed) => placed.GetBase().Require<Body>().Velocity;

    protected static float Tilt(tumbleGameObject placed) => Maths.DeltaAngle(0, placed.Transform.Angle);

    protected static int Facing(tumbleGameObject placed) => placed.isXFlippedObject ? -1 : 1;

    protected static bool IsSounding(Sound clip) => SoundPlayer.Current.Any(playback => playback.Sound == clip);

    protected static void Set(tumbleGameObject placed, string slider, float value) =>
        placed.FindSlider(slider)!.OnChange(value);

    protected static void Tick(tumbleGameObject placed, string box, bool isOn = true) =>
        placed.FindCheckBox(box)!.ChangeToggleValue(isOn);

    protected static void Choose(tumbleGameObject placed, string row, string option)
    {
        var dropdown = placed.FindDropdown(row)!;
        dropdown.OnDropdownChange(dropdown.dropdownOptions!.IndexOf(option));
    }

    /// <summary>Places a toy at x = 0, lets the test adjust it, and then mirrors, copies or reloads it.</summary>
    protected T Make<T>(Template template, float height, Origin origin = Origin.Placed, Action<T>? adjust = null)
        where T : tumbleGameObject
    {
        var toy = Game.Place<T>(template, (0, height));
        Game.Run(0.4);
        adjust?.Invoke(toy);
        if (origin == Origin.Mirrored && toy.isSimpleObject)
            toy.FlipXAxis();
        else if (origin == Origin.Mirrored)
            toy.FlipComplexObject();
        else if (origin == Origin.Copied)
            toy.RecreateObject<tumbleGameObject>(deleteOld: true, toy.Transform.Position3);
        else if (origin == Origin.Loaded)
            Game.SaveAndLoad();
        Game.Run(0.4);
        return Game.Placed.OfType<T>().Last();
    }

    /// <summary>Starts play, lets the toy settle and takes control of it.</summary>
    protected T Control<T>(T toy) where T : tumbleGameObject
    {
        Game.Play();
        Game.Run(1.5);
        Game.TakeControl(toy);
        return toy;
    }

    protected void HoldUntil(Key key, Func<bool> condition)
    {
        Game.Send(InputEvent.KeyDown(key));
        Game.RunUntil(condition);
        Game.Send(InputEvent.KeyUp(key));
        Game.RunFrames(2);
    }
}
