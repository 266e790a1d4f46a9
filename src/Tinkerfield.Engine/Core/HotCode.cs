using System.Runtime.CompilerServices;

namespace Tinkerfield.Engine;

/// <summary>
/// How the engine's hottest code is compiled. The runtime first compiles new code quickly and poorly, and compiles it
/// again fully only once it has been called often enough and the process has gone a while without meeting new code. A
/// game in its first seconds of play keeps meeting new code, so a crowd's fall and landing, its heaviest steps, would
/// run on the quick code; and a loop that a step runs once over every body or contact would be compiled fully in the
/// middle of a step, on the thread that runs it, while the others wait. On the way to full compiling, the runtime also
/// runs code that counts what it does into tables that every thread shares: run by all the workers at once, such
/// code held a crowd's steps up several times over for its first second or two of play.
/// </summary>
public static class HotCode
{
    /// <summary>
    /// Compiled fully at the first call, and never again: for the solver's loops over bodies and contacts, the narrow
    /// phase, and the loops that a step or a frame runs once over all that is awake or moved (the worker pool's
    /// phases, the hooks' queue, the drawing's samples), with what they call for each body, contact or shape that is
    /// too large to be copied into them; and for the game's hooks that every placed object runs each step. Such code
    /// is left out of the published game's compiling ahead, and is compiled as play first reaches it.
    /// </summary>
    public const MethodImplOptions AtOnce = MethodImplOptions.AggressiveOptimization;
}
