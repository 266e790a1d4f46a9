namespace Tinkerfield.Game.Shell;

/// <summary>Knows the object that adopts effects whose owner is removed, so that a smoke trail can drift on.</summary>
public sealed class HandleOrphanEffects : Behaviour
{
    public static HandleOrphanEffects instance = null!;

    /// <summary>None while the scene is being reset.</summary>
    public SceneObject? effectHolder;

    protected override void OnCreated() => instance = this;
}
