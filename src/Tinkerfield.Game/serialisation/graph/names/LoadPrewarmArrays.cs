using System.Runtime.CompilerServices;

namespace Tinkerfield.Game.Serialisation;

/// <summary>Reads the prewarm lists while the scene starts, rather than during the first save or load.</summary>
public sealed class LoadPrewarmArrays : Behaviour
{
    public bool initialised;

    protected override void OnCreated()
    {
        RuntimeHelpers.RunClassConstructor(typeof(PreWarm).TypeHandle);
        initialised = true;
    }
}
