/*
 * Saves a navigation agent's settings and destination, and restores them in two stages.
 * Deserialize only switches the agent off and posts Restore to the main thread; Restore later
 * decodes the bytes, applies the settings and may look for a new path. The path itself is not
 * stored, only whether there was one and where it led. Check judges the same bytes without
 * touching an agent.
 */
using Tinkerfield.Compat.Inert;

namespace Tinkerfield.Compat.PlugIns;

/// <summary>
/// Stores a navigation agent with where it was going. A load keeps it switched off for a tenth of a second, then
/// gives it its settings and, if it had a way and is not on a link, a new way to the same place.
/// </summary>
[ComponentSerializerFor(typeof(NavigationAgent))]
public sealed class SerializeNavMeshAgent : IComponentSerializer
{
    private const float RestoreDelay = 0.1f;
    private const string Kind = "NavMeshAgent";

    public byte[] Serialize(Component component)
    {
        var record = new StoredInfo();
        record.Capture((NavigationAgent)component);
        return GraphSerializer.Serialize(record);
    }

    public void Deserialize(byte[] data, Component instance)
    {
        var agent = (NavigationAgent)instance;
        agent.Enabled = false;
        // The closure keeps the byte array itself and decodes it only after the delay, so the
        // array must not be changed in the meantime.
        MainThread.Post(() => Restore(data, agent), RestoreDelay);
    }

    /// <summary>
    /// Reads the record through Inspect and needs no component, so a level can be judged before
    /// anything in it is changed.
    /// </summary>
    public void Check(byte[] data) =>
        LevelLimits.Require(GraphSerializer.Inspect<StoredInfo>(data).IsSound, $"a {Kind} has impossible values");

    private static void Restore(byte[] data, NavigationAgent agent)
    {
        // The agent may have been destroyed during the delay.
        if (!agent.Exists())
            return;
        if (GraphSerializer.Deserialize<StoredInfo>(data) is not { } record)
        {
            Log.Error($"An error occured when getting the stored information for a {Kind}");
            return;
        }

        // The settings go on before the test for a path, so an agent that was standing still gets
        // them too.
        record.Configure(agent);
        // The link test asks the agent as it is now, not the stored offMesh flag.
        if (!record.hasPath || agent.IsOnOffMeshLink)
            return;

        agent.Enabled = true;
        var destination = new Vector3(record.x, record.y, record.z);
        // Searches from where the agent stands now, within the stored area mask. If no path is
        // found, the agent stays switched on and no path is set.
        if (NavigationPath.Find(agent.Transform.Position3, destination, record.passable) is { } path)
            agent.SetPath(path);
    }

    /// <summary>What a level holds of it.</summary>
    public sealed class StoredInfo : ComponentRecord<NavigationAgent>
    {
        public bool hasPath;
        public bool offMesh;
        public bool autoBraking;
        public bool autoTraverseOffMeshLink;
        public bool autoRepath;
        /// <summary>
        /// The destination as three floats, which Restore joins into a vector again.
        /// </summary>
        public float x;
        public float y;
        public float z;
        public float speed;
        public float angularSpeed;
        public float height;
        public float offset;
        public float acceleration;
        public float radius;
        public float stoppingDistance;
        /// <summary>
        /// As a bit mask, -1 has every bit set and so excludes no area; Capture replaces it with
        /// the agent's own mask.
        /// </summary>
        public int passable = -1;
        public int avoidancePriority;
        public ObstacleAvoidance obstacleAvoidanceType;

        /// <summary>
        /// Judges the destination alone, since that is the place the path search is later given.
        /// </summary>
        public override bool IsSound => LevelLimits.IsPlace(new Vector3(x, y, z));

        public override void Capture(NavigationAgent agent)
        {
            (hasPath, offMesh, passable) = (agent.HasPath, agent.IsOnOffMeshLink, agent.AreaMask);
            (autoBraking, autoTraverseOffMeshLink, autoRepath) =
                (agent.AutoBraking, agent.AutoTraverseOffMeshLink, agent.AutoRepath);
            (x, y, z) = (agent.Destination.X, agent.Destination.Y, agent.Destination.Z);
            (speed, angularSpeed, acceleration) = (agent.Speed, agent.AngularSpeed, agent.Acceleration);
            (height, offset, radius) = (agent.Height, agent.BaseOffset, agent.Radius);
            stoppingDistance = agent.StoppingDistance;
            (avoidancePriority, obstacleAvoidanceType) = (agent.AvoidancePriority, agent.ObstacleAvoidance);
        }

        /// <summary>Every setting; the way is the serializer's to find again.</summary>
        public override void Configure(NavigationAgent agent)
        {
            (agent.Speed, agent.Acceleration, agent.AngularSpeed) = (speed, acceleration, angularSpeed);
            (agent.Height, agent.BaseOffset, agent.AreaMask) = (height, offset, passable);
            (agent.Radius, agent.StoppingDistance, agent.AutoBraking) = (radius, stoppingDistance, autoBraking);
            (agent.ObstacleAvoidance, agent.AvoidancePriority) = (obstacleAvoidanceType, avoidancePriority);
            (agent.AutoTraverseOffMeshLink, agent.AutoRepath) = (autoTraverseOffMeshLink, autoRepath);
        }
    }
}
