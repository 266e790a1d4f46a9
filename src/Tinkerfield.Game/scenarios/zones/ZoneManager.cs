namespace Tinkerfield.Game.Scenarios;

/// <summary>Draws and edits rectangular zones.</summary>
public sealed class ZoneManager : Behaviour
{
    public static ZoneManager instance = null!;

    public Vector2 startPosition;
    public ZoneObject? selectedZone;
    public List<ZoneObject> zoneObjects = [];

    public void OnSelection(ZoneObject zone)
    {
        // TODO
    }

    public void UpdateSelectionBox(Vector2 screenPosition)
    {
        // TODO
    }

    public void EndSelectionBox()
    {
        // TODO
    }

    public void EndEditMode()
    {
        // TODO
    }

    public void DestroyZoneObject(ZoneObject zone)
    {
        // TODO
    }

    protected override void OnCreated() => instance = this;

    public void PreLoadProcessing()
    {
        // TODO
    }
}
