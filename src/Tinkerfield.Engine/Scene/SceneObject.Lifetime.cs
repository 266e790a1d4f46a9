namespace Tinkerfield.Engine.Scene;

public sealed partial class SceneObject
{
    /// <summary>The object's own switch. Hooks run before the setter returns.</summary>
    public bool Active
    {
        get;
        set
        {
            MainThread.Check("Switching an object");
            if (field == value)
                return;

            field = value;
            RefreshActivation();
        }
    } = true;

    /// <summary>Whether the object and all its ancestors are active, in the running scene.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>
    /// The template that this object belongs to, when it is a template's own object rather than an instance.
    /// </summary>
    public Template? OwningTemplate => Root.RootOfTemplate;

    /// <summary>A top-level object with this set outlives <see cref="Stage.Reload"/>.</summary>
    public bool SurvivesReload
    {
        get;
        set
        {
            MainThread.Check("Keeping an object through a reload");
            field = value;
        }
    }

    internal bool IsBeingDestroyed { get; private set; }

    /// <summary>
    /// False for templates, and for a scene or a clone that is still being built: no hook runs on those.
    /// </summary>
    private bool IsLive { get; set; }

    private Template? RootOfTemplate { get; init; }

    public override void DestroyNow()
    {
        if (IsBeingDestroyed)
            return;
        if (RootOfTemplate is not null)
            throw new InvalidOperationException($"The template {Name} cannot be destroyed.");

        var doomed = SelfAndDescendants().FindAll(static node => !node.IsBeingDestroyed);
        foreach (var node in doomed)
            node.IsBeingDestroyed = true;
        RefreshActivation();
        foreach (var node in doomed)
        {
            foreach (var component in node.ComponentArray)
                component.NotifyRemoved();
        }

        LeaveSiblings();
        foreach (var node in SelfAndDescendants())
            node.MarkDestroyed();
    }

    /// <summary>Copies this object and everything below it; see <see cref="Cloner"/> for what a copy holds.</summary>
    /// <param name="parent">The copy's parent, under which it has this object's local pose.</param>
    /// <param name="configure">Runs on the finished copy before any of its hooks.</param>
    public SceneObject Clone(SceneObject? parent = null, Action<SceneObject>? configure = null)
    {
        var copy = new SceneObject(Name, isLive: false) { Parent = parent.OrNone() };
        Cloner.Copy(this, copy);
        copy.Siblings.Add(copy);
        if (copy.Parent.IsNone())
            copy.Transform.Rebase(Transform.WorldPose);
        configure?.Invoke(copy);
        if (copy.Parent.OrNone()?.IsLive ?? !GameLoop.Current.Tree.IsBuilding)
            BringToLife([copy]);
        return copy;
    }

    /// <summary>A copy with this world position and angle.</summary>
    public SceneObject Clone(Vector2 position, float angle = 0, SceneObject? parent = null) =>
        Clone(parent, copy => copy.Transform.SetPose(position, angle));

    internal static SceneObject NewTemplateRoot(Template template) =>
        new(template.Name, isLive: false) { RootOfTemplate = template };

    /// <summary>Activates finished trees together, so that every hook already sees all of them.</summary>
    internal static void BringToLife(IEnumerable<SceneObject> roots)
    {
        List<Component> changed = [];
        foreach (var root in roots)
        {
            foreach (var node in root.SelfAndDescendants())
                node.IsLive = true;
            root.SpreadActivation(changed);
        }

        Reconcile(changed);
    }

    private static void Reconcile(List<Component> changed)
    {
        var isOrdered = changed.TrueForAll(static component => component.Profile.Order == 0);
        var ordered = isOrdered ? changed : [.. changed.OrderBy(static component => component.Profile.Order)];
        foreach (var component in ordered)
            component.Reconcile();
    }

    private void RefreshActivation()
    {
        if (ActiveInScene == ShouldBeActive())
            return;

        List<Component> changed = [];
        SpreadActivation(changed);
        Reconcile(changed);
    }

    private bool ShouldBeActive() => Active && IsLive && !IsBeingDestroyed && (Parent.IsNone() || Parent.ActiveInScene);

    private void SpreadActivation(List<Component> changed)
    {
        if (ActiveInScene == ShouldBeActive())
            return;

        ActiveInScene = !ActiveInScene;
        changed.AddRange(ComponentArray);
        foreach (var child in children)
            child.SpreadActivation(changed);
    }

    private void MarkDestroyed()
    {
        IsBeingDestroyed = IsDestroyed = true;
        foreach (var component in ComponentArray)
            component.MarkDestroyed();
        ComponentArray = [];
        Hooks = HookSet.None;
        children.Clear();
    }
}
