namespace Tinkerfield.Game.Serialisation;

/// <summary>Brackets streams that belong together. Deferred work runs when the outermost scope closes.</summary>
public readonly struct SerializationScope : IDisposable
{
    private readonly bool isOutermost;

    public SerializationScope()
    {
        isOutermost = Current is null;
        Current ??= new State();
    }

    internal static FinalProcess Work => Current!.Work ??= new FinalProcess();

    /// <summary>None outside every scope.</summary>
    internal static State? Current { get; set; }

    public void Dispose()
    {
        if (!isOutermost)
            return;
        var work = Current!.Work;
        Current = null;
        work?.RunDeferredActions();
        work?.InformDeserializedObjects();
    }

    /// <summary>False the first time that it is asked about a type.</summary>
    internal static bool HasSeen(Type type) => !(Current!.SeenTypes ??= []).Add(type);

    internal static FinalProcess TakeWork()
    {
        var work = Work;
        Current!.Work = null;
        return work;
    }

    internal sealed class State
    {
        public FinalProcess? Work { get; set; }

        public HashSet<Type>? SeenTypes { get; set; }
    }
}
