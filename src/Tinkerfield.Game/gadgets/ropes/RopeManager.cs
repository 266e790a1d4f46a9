namespace Tinkerfield.Game.Gadgets;

/// <summary>Builds and removes the chains of all ropes.</summary>
public sealed class RopeManager : Behaviour
{
    public static RopeManager instance = null!;

    public void KinematicsOn()
    {
        // TODO
    }

    public void KinematicsOff()
    {
        // TODO
    }

    protected override void OnCreated() => instance = this;
}
