namespace Tinkerfield.Game.Weapons;

/// <summary>A part of a field cannon, by which the player takes control of the whole.</summary>
public class object_cannonChildren : tumbleToyObject
{
    public override void OnToySelection() => WholeToy()?.OnToySelection();

    public override void OnToyDeselection() => WholeToy()?.OnToyDeselection();
}
