namespace Tinkerfield.Engine.Scene;

/// <summary>A component that can be switched off while its object stays active.</summary>
public abstract class Switchable : Component
{
    public bool Enabled
    {
        get;
        set
        {
            MainThread.Check("Switching a component");
            if (field == value)
                return;

            field = value;
            if (WasCreated)
                Reconcile();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsActive => Enabled && Owner.ActiveInScene && !IsDestroyed;

    private protected override bool IsSwitchedOn => Enabled;
}
