namespace Tinkerfield.Compat.Rooms;

/// <summary>Carries the stored rooms in a saved game.</summary>
public sealed class RoomDataSaveGameStorage : DontStoreObjectInRoom
{
    public Dictionary<string, string> roomData
    {
        get => RoomManager.rooms;
        set => RoomManager.rooms = value;
    }
}
