namespace Tinkerfield.Game.Scenarios;

/// <summary>A button that switches one of the zone modes, or shows and hides the zones.</summary>
public sealed class ZoneButtonToggles : Behaviour
{
    /// <summary>The icons of the button that shows and hides the zones; the mode switches have none.</summary>
    public Sprite? onSprite, offSprite;

    private static ZoneManager Zones => ZoneManager.instance;

    public void SetZoneBuildMode()
    {
        GameVariables.isZoneCreationMode = Require<Toggle>().IsOn;
        if (GameVariables.isZoneCreationMode)
            Zones.ChangeZoneType();
        FinishSwitch();
    }

    public void SetZoneEditMode()
    {
        if (Require<Toggle>().IsOn)
        {
            Zones.StartEditMode();
        }
        else
        {
            Zones.EndEditMode();
            Zones.OnDeselection();
        }

        FinishSwitch();
    }

    public void ToggleShowHideZones()
    {
        GameVariables.areZonesVisible = !GameVariables.areZonesVisible;
        Zones.ToggleZoneVisibility(GameVariables.areZonesVisible);
        Require<Button>().Icon = GameVariables.areZonesVisible ? onSprite : offSprite;
    }

    private void FinishSwitch()
    {
        GameVariables.isMultiSelectMode = !Require<Toggle>().IsOn;
        TouchController.Instance.ClearSelections();
        InfoPanel.instance.UpdateInfoBox(false);
    }
}
