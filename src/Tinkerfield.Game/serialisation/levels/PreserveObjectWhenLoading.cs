namespace Tinkerfield.Game.Serialisation;

/// <summary>While one exists, a load destroys none of the objects that its level does not list.</summary>
public sealed class PreserveObjectWhenLoading : Behaviour
{
    public override void OnRemoved() => LevelLoader.OnDestroyObject -= HandleLevelLoaderOnDestroyObject;

    protected override void OnCreated() => LevelLoader.OnDestroyObject += HandleLevelLoaderOnDestroyObject;

    private void HandleLevelLoaderOnDestroyObject(SceneObject gameObject, ref bool cancel) => cancel = true;
}
