using Tinkerfield.Compat.Inert;

namespace Tinkerfield.Compat.PlugIns;

/// <summary>
/// Stores the states of an animation, each with its clip, and restores them once every object of the level exists.
/// A state that was queued comes back as a new queued play of its original.
/// </summary>
[ComponentSerializerFor(typeof(LegacyAnimation))]
public sealed class SerializeAnimations : IComponentSerializer
{
    private const int MostStates = 256;

    public byte[] Serialize(Component component) => GraphSerializer.Serialize(
        ((LegacyAnimation)component).States.Select(state => new StoredState
        {
            data = GraphSerializer.SerializeForDeserializeInto(state),
            name = state.Name,
            asset = SaveGameManager.GetAssetId(state.Clip),
        }).ToList());

    public void Deserialize(byte[] data, Component instance) => GraphSerializer.AddFinalAction(() =>
    {
        if (instance.Exists())
            Restore(data, (LegacyAnimation)instance);
    });

    public void Check(byte[] data)
    {
        var states = GraphSerializer.Inspect<List<StoredState>>(data);
        LevelLimits.Require(
            states.Count <= MostStates && !states.Contains(null!), "an animation has impossible states");
        states.ForEach(state => GraphSerializer.InspectMembers(state.data, typeof(LegacyAnimationState)));
    }

    private static void Restore(byte[] data, LegacyAnimation animation)
    {
        animation.Stop();
        var states = animation.States.ToDictionary(state => state.Name);
        foreach (var stored in GraphSerializer.Deserialize<List<StoredState>>(data) ?? [])
        {
            // A queued play takes the clip of its original; a state of its own name would be queued again next time.
            var isQueued = stored.name.EndsWith(LegacyAnimation.QueuedSuffix, StringComparison.Ordinal);
            if (!isQueued && stored.asset.IsAsset && !states.ContainsKey(stored.name)
                && SaveGameManager.GetAsset(stored.asset) is LegacyClip clip)
                states[stored.name] = animation.AddClip(clip, stored.name);

            var state = isQueued
                ? animation.PlayQueued(stored.name[..^LegacyAnimation.QueuedSuffix.Length])
                : states.GetValueOrDefault(stored.name);
            if (state is not null)
                GraphSerializer.DeserializeInto(stored.data, state);
        }
    }

    /// <summary>One state: its members, its name and its clip.</summary>
    [StoredRecord]
    public sealed class StoredState
    {
        public byte[] data = [];
        public string name = "";
        public SaveGameManager.AssetReference asset = new();
    }
}
