namespace Tinkerfield.Compat.Rooms;

/// <summary>Keeps its object out of stored rooms, though not out of saved games.</summary>
public class DontStoreObjectInRoom : Behaviour, IControlSerializationEx
{
    public bool preserveThisObjectWhenLoading = true;

    public bool ShouldSave() => !RoomManager.savingRoom;

    public bool ShouldSaveWholeObject() => !RoomManager.savingRoom;

    public override void OnRemoved() => LevelLoader.OnDestroyObject -= Preserve;

    protected override void OnCreated() => LevelLoader.OnDestroyObject += Preserve;

    private void Preserve(SceneObject doomed, ref bool cancel) =>
        cancel |= doomed == Owner && preserveThisObjectWhenLoading;
}
