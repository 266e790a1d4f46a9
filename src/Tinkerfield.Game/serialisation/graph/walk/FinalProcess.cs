namespace Tinkerfield.Game.Serialisation;

/// <summary>The work that one load has put off until all its objects exist.</summary>
public sealed class FinalProcess
{
    internal List<DeferredSetter> Setters { get; } = [];

    internal List<Action> FinalActions { get; } = [];

    internal List<IDeserialized> Listeners { get; } = [];

    /// <summary>
    /// Sets the deferred values and then runs the final actions. One that fails does not stop the rest.
    /// </summary>
    public void RunDeferredActions()
    {
        Setters.ForEach(static setter => Attempt(setter.Run));
        FinalActions.ForEach(Attempt);
        Setters.Clear();
        FinalActions.Clear();
    }

    public void InformDeserializedObjects()
    {
        Listeners.ForEach(static listener => Attempt(listener.Deserialized));
        Listeners.Clear();
    }

    private static void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure)
        {
            Vezaviz.LogError(
                $"Failed deferred deserialization with error {failure.GetType()}" +
                $"'{failure.Message}' @ {failure.StackTrace}");
        }
    }
}
