namespace Tinkerfield.Game.Tests.Weapons;

/// <summary>A game in build mode, with what the tests of weapons need.</summary>
public abstract class WeaponTest : IDisposable
{
    protected const Key Red = Key.Digit1, Green = Key.Digit2, Yellow = Key.Digit4;

    protected GameDriver Game { get; } = GameDriver.StartBuilding();

    protected static IReadOnlyList<SceneObject> Bullets => EffectManager.instance.bulletHolder.Children;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Places a weapon that faces right (1) or left (-1).</summary>
    protected tumbleGameObject Place(string name, (float X, float Y) at, int facing = 1)
    {
        var placed = Game.Place(name, at);
        if (facing > 0)
            return placed;

        BuildModeButtons.instance.FlipObjectOnAngle(placed);
        Game.Run(0.4);
        TouchController.Instance.ClearSelections();
        return Game.Placed[^1];
    }

    /// <summary>Places a small weapon with its foot on a block that cannot move.</summary>
    protected tumbleGameObject Mount(string name, int facing = 1)
    {
        Hang("Metal Box", at: (0, 2.4f));
        var weapon = Place(name, at: (0, 4.3f), facing);
        Game.RunUntil(() => weapon.GetInTree<AutoHinge>()!.jointIsConnected, seconds: 1);
        return weapon;
    }

    protected tumbleGameObject Hang(string name, (float X, float Y) at)
    {
        var placed = Game.Place(name, at);
        placed.ChangeCurHitPoints(100_000);
        placed.ToggleLockXAxis(true);
        placed.ToggleLockYAxis(true);
        placed.ToggleLockRotation(true);
        return placed;
    }

    protected void PlayWith(tumbleGameObject toy)
    {
        Game.Play();
        Game.Run(1);
        Game.TakeControl(toy);
    }

    protected static void Set(tumbleGameObject weapon, string slider, float value) =>
        weapon.FindSlider(slider)!.OnChange(value);

    protected static void Tick(tumbleGameObject weapon, string checkBox, bool isOn = true) =>
        weapon.FindCheckBox(checkBox)!.ChangeToggleValue(isOn);

    /// <summary>Runs the action, and returns the first thing that it fires once that is under way.</summary>
    protected SceneObject ShotOf(Action fire)
    {
        var before = Shots().ToHashSet();
        fire();
        Game.RunUntil(() => Shots().Except(before).Any(), seconds: 3);
        var shot = Shots().Except(before).First();
        var start = shot.Transform.Position;
        Game.RunUntil(() => shot.Transform.Position != start, seconds: 1);
        return shot;

        static IEnumerable<SceneObject> Shots() => Bullets.Concat(EnterBuildMode.instance.gameObjectParent.Children);
    }
}
