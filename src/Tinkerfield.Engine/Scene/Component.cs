using System.Runtime.CompilerServices;

namespace Tinkerfield.Engine.Scene;

/// <summary>
/// A piece of data or behaviour carried by a scene object. Subclasses need a parameterless constructor.
/// </summary>
public abstract class Component : SceneEntity
{
    private bool isBeingRemoved;

    protected Component() => Profile = HookProfile.Of(GetType());

    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    internal HookProfile Profile { get; }

    internal bool WasCreated { get; private set; }

    /// <summary>True between <see cref="OnActivated"/> and <see cref="OnDeactivated"/>.</summary>
    protected internal bool IsActivated { get; private set; }

    private protected override SceneObject Holder => Owner;

    private protected virtual bool IsSwitchedOn => true;

    public override void DestroyNow()
    {
        if (isBeingRemoved || Owner.IsBeingDestroyed)
            return;

        NotifyRemoved();
        Owner.Detach(this);
        MarkDestroyed();
    }

    public override string ToString() => $"{GetType().Name} on {Owner}";

    /// <summary>The component is being destroyed. Never runs unless <see cref="OnCreated"/> has.</summary>
    public virtual void OnRemoved() { }

    /// <summary>Runs a hook so that a fault in it is logged with this component and the frame goes on.</summary>
    internal void Run(Action<Component> hook) =>
        Run(hook, [MethodImpl(HotCode.AtOnce)] static (component, call) => call(component));

    /// <inheritdoc cref="Run(Action{Component})"/>
    [MethodImpl(HotCode.AtOnce)]
    internal void Run<TArgument>(TArgument argument, Action<Component, TArgument> hook)
    {
        try
        {
            hook(this, argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    /// <summary>
    /// Runs whichever hooks bring the component in line with its object. Any of them may change that again.
    /// </summary>
    internal void Reconcile()
    {
        if (!WasCreated && Owner.ActiveInScene && !isBeingRemoved)
        {
            WasCreated = true;
            Run(static component => component.OnCreated());
        }

        var isLive = WasCreated && Owner.ActiveInScene && !isBeingRemoved;
        if (!isLive)
            EndOwnedWork();
        if (IsActivated == (isLive && IsSwitchedOn))
            return;

        IsActivated = !IsActivated;
        ActivationChanged();
        if (IsActivated)
            Run(static component => component.OnActivated());
        else
            Run(static component => component.OnDeactivated());
    }

    internal void NotifyRemoved()
    {
        if (isBeingRemoved)
            return;

        isBeingRemoved = true;
        Reconcile();
        if (WasCreated)
            Run(static component => component.OnRemoved());
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    /// <summary>Once, when the object is first active in the scene, even if this component is not enabled.</summary>
    protected internal virtual void OnCreated() { }

    /// <summary>The component has become enabled on an active object.</summary>
    protected internal virtual void OnActivated() { }

    protected internal virtual void OnDeactivated() { }

    /// <summary>While activated: the object's world pose or scale has changed, by itself or with an ancestor.</summary>
    protected internal virtual void OnMoved() { }

    /// <summary>While activated: the object or an ancestor has been given another parent.</summary>
    protected internal virtual void OnReparented() { }

    internal virtual void OnLayerChanged() { }

    private protected virtual void ActivationChanged() { }

    private protected virtual void EndOwnedWork() { }

    private protected bool CanOwnWork() => Owner.ActiveInScene && !isBeingRemoved;
}
