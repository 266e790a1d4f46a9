namespace Tinkerfield.Game.Serialisation;

/// <summary>Identifies a stand-in for an object that has no template. It vanishes in its first frame.</summary>
public class EmptyObjectIdentifier : StoreInformation
{
    /// <summary>Identifies every active object at or below the root that has no identifier yet.</summary>
    public static void FlagAll(SceneObject root)
    {
        foreach (var transform in root.GetAllInTree<Transform>().Where(each => !each.Has<UniqueIdentifier>()))
            transform.Owner.Add<EmptyObjectIdentifier>();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Owner.GetOrAdd<StoreMaterials>();
    }

    protected override void OnFrame() => Owner.Destroy();
}
