/*
 * Becomes Room.Current when created, replacing any earlier one; RoomManager.LoadRoom saves the
 * scene being left through it.
 */
namespace Tinkerfield.Compat.Rooms;

/// <summary>Makes its scene a room.</summary>
public sealed class Room : Behaviour
{
    [DoNotSerialize] public static Room? Current;

    public void Save() => RoomManager.SaveCurrentRoom();

    protected override void OnCreated() => Current = this;
}
