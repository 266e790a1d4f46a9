namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>Bodies that fell asleep together, and so wake together.</summary>
internal sealed class SleepingIsland
{
    public readonly List<RigidBody> Bodies = [];
}
