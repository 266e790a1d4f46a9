namespace Tinkerfield.Game.Objects;

/// <summary>
/// The base of the behaviours that objects carry: motors, weapons, sensors. It follows the build/play switch.
/// </summary>
public class component_base : Behaviour
{
    /// <summary>Set by a subclass once it has made its descriptors.</summary>
    public bool initalised;

    /// <summary>Build mode has begun.</summary>
    public virtual void KinematicsOn() { }

    /// <summary>Build mode is about to end.</summary>
    public virtual void KinematicsOff() { }

    protected override void OnFirstFrame()
    {
        EventManager.StartListening("Build Mode On", this, KinematicsOn);
        EventManager.StartListening("Build Mode Off", this, KinematicsOff);
    }
}
