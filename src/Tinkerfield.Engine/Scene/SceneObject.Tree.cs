using System.Runtime.InteropServices;

namespace Tinkerfield.Engine.Scene;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];

    public SceneObject? Parent { get; private set; }

    /// <summary>The live list: copy it before re-parenting or immediately destroying its members in a loop.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public SceneObject Root => Parent.Exists() ? Parent.Root : this;

    /// <summary>
    /// The names from the top of the scene down to this object, as <see cref="Stage.Find"/> reads them.
    /// </summary>
    public string Path => $"{Parent.OrNone()?.Path}/{Name}";

    /// <summary>The position among the parent's children; setting it moves the object there.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            MainThread.Check("Moving an object in the tree");
            var siblings = Siblings;
            if (siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);

    private List<SceneObject> Siblings => Parent.Exists() ? Parent.children : GameLoop.Current.Tree.Roots;

    /// <summary>Makes an empty last child at this object's origin.</summary>
    public SceneObject AddChild(string name)
    {
        var child = new SceneObject(name, IsLive) { Parent = this, ActiveInScene = ActiveInScene };
        children.Add(child);
        return child;
    }

    /// <summary>The object below this one, active or not, that a name or a path such as "Arm/Hand" leads to.</summary>
    public SceneObject? Child(string path) => FindAmong(children, path, activeOnly: false);

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject? ancestor) => this == ancestor || (Parent.Exists() && Parent.IsWithin(ancestor));

    /// <summary>This object and everything below it, active or not, depth first.</summary>
    public List<SceneObject> SelfAndDescendants()
    {
        List<SceneObject> tree = [];
        Collect(this);
        return tree;

        void Collect(SceneObject node)
        {
            tree.Add(node);
            foreach (var child in node.children)
                Collect(child);
        }
    }

    /// <summary>
    /// Makes this the last child of <paramref name="parent"/>, or a top-level object when that is none.
    /// </summary>
    /// <param name="parent">The new parent.</param>
    /// <param name="keepWorldPose">True leaves the object where it is; false keeps its local values instead.</param>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        MainThread.Check("Moving an object in the tree");
        parent = parent.OrNone();
        if (parent == Parent || IsBeingDestroyed)
            return;
        if (parent.Exists() && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot be placed below itself.");

        var pose = Transform.WorldPose;
        LeaveSiblings();
        Parent = parent;
        Siblings.Add(this);
        Transform.Rebase(keepWorldPose ? pose : null);
        foreach (var node in SelfAndDescendants())
            node.Notify(HookSet.OnReparented, static component => component.OnReparented());
        RefreshActivation();
    }

    internal static SceneObject? FindAmong(List<SceneObject> candidates, ReadOnlySpan<char> path, bool activeOnly)
    {
        foreach (var candidate in candidates)
        {
            if ((activeOnly && !candidate.Active) || !path.StartsWith(candidate.Name))
                continue;

            var rest = path[candidate.Name.Length..];
            if (rest.IsEmpty)
                return candidate;
            if (rest[0] == '/' && FindAmong(candidate.children, rest[1..], activeOnly) is { } found)
                return found;
        }

        return null;
    }

    internal SceneObject? FindActiveBelow(string path)
    {
        if (FindAmong(children, path, activeOnly: true) is { } direct)
            return direct;

        foreach (var child in children)
        {
            if (child.Active && child.FindActiveBelow(path) is { } found)
                return found;
        }

        return null;
    }

    private void LeaveSiblings()
    {
        // Searched from the end, where the short-lived objects are.
        var siblings = Siblings;
        if (siblings.LastIndexOf(this) is >= 0 and var index)
            siblings.RemoveAt(index);
    }
}
