using System.Reflection;

namespace Tinkerfield.Engine.Scene;

/// <summary>A named node of the scene tree that carries components.</summary>
public sealed partial class SceneObject : SceneEntity
{
    public const string NoTag = "Untagged";

    /// <summary>Makes an empty object at the top of the scene.</summary>
    public SceneObject(string name) : this(name, isLive: !GameLoop.Current.Tree.IsBuilding) =>
        GameLoop.Current.Tree.Roots.Add(this);

    private SceneObject(string name, bool isLive)
    {
        MainThread.Check("Making a scene object");
        Name = name;
        IsLive = isLive;
        ActiveInScene = isLive;
        Transform = new Transform { Owner = this };
        ComponentArray = [Transform];
    }

    public string Name
    {
        get;
        set
        {
            MainThread.Check("Renaming an object");
            field = value;
        }
    }

    public string Tag
    {
        get;
        set
        {
            MainThread.Check("Tagging an object");
            field = value;
        }
    } = NoTag;

    /// <summary>An index into <see cref="Layers"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            MainThread.Check("Changing an object's layer");
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)value, (uint)Layers.Count, nameof(value));
            if (field == value)
                return;

            field = value;
            foreach (var component in ComponentArray)
                component.OnLayerChanged();
        }
    }

    public Transform Transform { get; }

    /// <summary>
    /// In the order they were added, the transform first. A list obtained here never changes afterwards.
    /// </summary>
    public IReadOnlyList<Component> Components => ComponentArray;

    /// <summary>
    /// Replaced rather than changed, so that hooks may add and remove components while it is being walked.
    /// </summary>
    internal Component[] ComponentArray { get; private set; }

    /// <summary>The hooks that at least one of the components has.</summary>
    internal HookSet Hooks { get; private set; }

    private protected override SceneObject Holder => this;

    /// <summary>Adds a component. <paramref name="configure"/> runs before any of its hooks.</summary>
    public T Add<T>(Action<T>? configure = null) where T : Component, new()
    {
        MainThread.Check("Adding a component");
        var component = new T();
        Attach(component);
        configure?.Invoke(component);
        component.Reconcile();
        return component;
    }

    public Component Add(Type type)
    {
        MainThread.Check("Adding a component");
        var component = AttachNew(type);
        component.Reconcile();
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Calls the parameterless method of this name on each created component that has one.</summary>
    public void Send(string message)
    {
        foreach (var component in ComponentArray)
        {
            if (component.WasCreated && component.Exists() && component.Profile.Receiver(message) is { } receiver)
                component.Run(receiver, static (target, method) =>
                    method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, null, null));
        }
    }

    public override string ToString() => Path;

    /// <summary>Runs a hook on every activated component that has it.</summary>
    internal void Notify(HookSet hook, Action<Component> call)
    {
        if ((Hooks & hook) == 0)
            return;

        foreach (var component in ComponentArray)
        {
            if (component.IsActivated && component.Profile.Has(hook))
                component.Run(call);
        }
    }

    internal Component AttachNew(Type type)
    {
        if (!type.IsSubclassOf(typeof(Component)) || type == typeof(Transform))
            throw new ArgumentException($"A {type.Name} cannot be added to a scene object.", nameof(type));

        var component = (Component)Activator.CreateInstance(type)!;
        Attach(component);
        return component;
    }

    internal void Detach(Component component)
    {
        ComponentArray = Array.FindAll(ComponentArray, other => other != component);
        Hooks = ComponentArray.Aggregate(HookSet.None, (hooks, other) => hooks | other.Profile.Hooks);
    }

    private void Attach(Component component)
    {
        if (IsDestroyed)
            throw new InvalidOperationException($"{this} has been destroyed.");

        component.Owner = this;
        ComponentArray = [.. ComponentArray, component];
        Hooks |= component.Profile.Hooks;
    }
}
