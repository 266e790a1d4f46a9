namespace Tinkerfield.Game.Tests.Gadgets;

/// <summary>A game in build mode, for one test.</summary>
public abstract class GadgetTest : IDisposable
{
    protected readonly GameDriver game = GameDriver.StartBuilding();

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Vector2 At(tumbleGameObject placed) => placed.WorldPosition;

    /// <summary>What a controller's channels raise from now on, by the endings of their names.</summary>
    protected static List<string> Record(tumbleToyObject controller, params string[] endings)
    {
        List<string> heard = [];
        foreach (var ending in endings)
            EventManager.StartListening(controller.triggerID + ending, controller, () => heard.Add(ending));
        return heard;
    }

    protected T Only<T>() where T : tumbleGameObject => game.Placed.OfType<T>().Single();
}
