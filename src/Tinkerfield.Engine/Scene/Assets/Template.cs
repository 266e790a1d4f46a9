namespace Tinkerfield.Engine.Scene;

/// <summary>An object tree outside the scene, from which instances are made. No hook ever runs on it.</summary>
/// <param name="name">Also the name of its root and of new instances.</param>
/// <param name="build">Fills the empty root, when the template is first needed.</param>
public sealed class Template(string name, Action<SceneObject> build) : Asset(name)
{
    private SceneObject? root;

    public SceneObject Root
    {
        get
        {
            if (root.IsNone())
            {
                root = SceneObject.NewTemplateRoot(this);
                build(root);
            }

            return root;
        }
    }

    /// <inheritdoc cref="SceneObject.Clone(SceneObject, Action{SceneObject})"/>
    public SceneObject Instantiate(SceneObject? parent = null, Action<SceneObject>? configure = null) =>
        Root.Clone(parent, configure);

    /// <summary>An instance with this world position and angle.</summary>
    public SceneObject Instantiate(Vector2 position, float angle = 0, SceneObject? parent = null) =>
        Root.Clone(position, angle, parent);
}
