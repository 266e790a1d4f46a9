namespace Tinkerfield.Game.Shell;

/// <summary>The handlers of one state. An Enter or Exit that does all its work at once returns no routine.</summary>
public sealed class StateMapping(Enum state)
{
    public readonly Enum state = state;
    public Func<IEnumerator<Wait>?> Enter = DoNothingCoroutine;
    public Func<IEnumerator<Wait>?> Exit = DoNothingCoroutine;
    public Action Finally = DoNothing;
    public Action OnFrame = DoNothing;
    public Action OnLateFrame = DoNothing;
    public Action OnPhysicsStep = DoNothing;

    /// <summary>The state's name, kept because owners are asked for it every frame.</summary>
    public string Name { get; } = state.ToString();

    private static void DoNothing()
    {
    }

    private static IEnumerator<Wait> DoNothingCoroutine()
    {
        yield break;
    }
}
