namespace Tinkerfield.Game.Vehicles;

/// <summary>A part of a wheeled vehicle. Taking control of it takes control of the vehicle.</summary>
public class object_twowheeledvehiclechildren : tumbleToyObject
{
    public bool doNotCollideWithBase;

    /// <summary>Marks the driven wheel of a bike.</summary>
    public bool rearWheel;
    public bool noMotor;

    public override void OnToySelection() => WholeToy()?.OnToySelection();

    public override void OnToyDeselection() => WholeToy()?.OnToyDeselection();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (doNotCollideWithBase)
            SetIgnored(baseObject.Get<Collider>(), Get<Collider>(), true);
    }
}
