namespace Tinkerfield.Compat.Rooms;

/// <summary>Where the player appears on returning to a room: the last of these that they touched.</summary>
public sealed class PlayerSpawnPoint : Behaviour
{
    [DoNotSerialize] public static PlayerSpawnPoint? currentSpawnPoint;

    public bool current
    {
        get => currentSpawnPoint == this;
        set => currentSpawnPoint = value ? this : current ? null : currentSpawnPoint;
    }

    protected override void OnCreated() => Require<Collider>().IsTrigger = true;

    protected override void OnOverlapBegin(Collider other) =>
        current |= other.Owner == PlayerLocator.Current.OrNone()?.Owner;

    private void OnRoomWasLoaded()
    {
        if (current)
            PlayerLocator.Current.OrNone()?.Transform.SetPose(Transform.Position, Transform.Angle);
    }
}
