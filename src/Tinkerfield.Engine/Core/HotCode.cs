using System.Runtime.CompilerServices;

namespace Tinkerfield.Engine;

/// <summary>
/// How the engine's hottest code is compiled. The runtime first compiles new code quickly and poorly, and compiles it
/// again fully only once it has been called often enough and the process has gone a while without meeting new code. A
/// game in its first seconds of play keeps meeting new code, so a crowd's fall and landing, its heaviest steps, would
/// run on the quick code; and a loop that a step runs once over every body or contact would be compiled fully in the
/// middle of a step, on the thread that runs it, while the others wait.
/// </summary>
internal static class HotCode
{
    /// <summary>
    /// Compiled fully at the first call, and never again: for the solver's loops over bodies and contacts, the narrow
    /// phase, and the loops that a step or a frame runs once over all that is awake or moved (the worker pool's
    /// phases, the hooks' queue, the drawing's samples).
    /// </summary>
    public const MethodImplOptions AtOnce = MethodImplOptions.AggressiveOptimization;
}
