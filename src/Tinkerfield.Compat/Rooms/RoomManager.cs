using Tinkerfield.Compat.Saves;

namespace Tinkerfield.Compat.Rooms;

/// <summary>Keeps each scene that the player leaves as it was, and restores it on their return.</summary>
public static class RoomManager
{
    internal const string LoadedMessage = "OnRoomWasLoaded";

    /// <summary>The text form of each room that has been left, by scene name.</summary>
    public static Dictionary<string, string> rooms = [];
    public static bool savingRoom;
    public static bool loadingRoom;

    public static void SaveCurrentRoom()
    {
        savingRoom = true;
        try
        {
            rooms[Stage.Name] = LevelText.SerializeLevel();
        }
        finally
        {
            savingRoom = false;
        }
    }

    public static void LoadRoom(string name, bool showGUI = true)
    {
        Room.Current.OrNone()?.Save();
        if (!rooms.TryGetValue(name, out var room))
        {
            Stage.ChangeTo(name);
            new SceneObject(nameof(RoomLoader)).Add<RoomLoader>();
            return;
        }

        LevelText.LoadSavedLevel(room, showGUI).whenCompleted = (_, restored) =>
        {
            loadingRoom = false;
            restored.ForEach(each => each.Send(LoadedMessage));
        };
        loadingRoom = true;
    }
}
