namespace Tinkerfield.Engine;

/// <summary>
/// A service that lives as long as one game and may take part in its frames; see <see cref="GameLoop.System"/>.
/// </summary>
public abstract class LoopSystem : IDisposable
{
    /// <summary>
    /// Within each phase, systems run from the lowest order up, then in the order they were first used.
    /// </summary>
    protected internal virtual int Order => 0;

    public virtual void Dispose() => GC.SuppressFinalize(this);

    /// <summary>Before anything else in a physics step.</summary>
    protected internal virtual void BeforeStep() { }

    /// <summary>Once per physics step, after every <c>OnPhysicsStep</c> hook.</summary>
    protected internal virtual void Step(float seconds) { }

    /// <summary>After everything else in a physics step.</summary>
    protected internal virtual void AfterStep() { }

    /// <summary>After the frame's physics steps, before every <c>OnFrame</c> hook.</summary>
    protected internal virtual void ReadInput() { }

    /// <summary>After the frame's routines, before every <c>OnLateFrame</c> hook.</summary>
    protected internal virtual void Animate() { }

    /// <summary>After the frame's hooks and destroys, before routines that wait for the end of the frame.</summary>
    protected internal virtual void FinishFrame() { }

    /// <summary>During a reload, when the old scene is gone and the new one is not yet built.</summary>
    protected internal virtual void SceneUnloaded() { }
}
