namespace Tinkerfield.Game.Scenarios;

/// <summary>A rectangular zone.</summary>
public sealed class ZoneObject : Behaviour
{
    public void HandleZoneContact(Collider collider, bool entered)
    {
        // TODO
    }
}
