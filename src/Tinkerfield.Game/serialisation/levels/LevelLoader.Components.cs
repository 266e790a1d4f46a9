/*
 * Fills the rebuilt objects with their stored component data. RestoreComponents groups the records
 * by object and then by type, and Restore handles one such group: it asks the hooks, lets
 * MatchCount even out the number of components, and decodes each record into its component. It
 * must run after RebuildObjects, which gives the objects the ids that Find looks up. Load runs the
 * returned process only after a physics step.
 */
using StoredData = Tinkerfield.Game.Serialisation.LevelSerializer.StoredData;

namespace Tinkerfield.Game.Serialisation;

// Giving the objects their components' data.
public sealed partial class LevelLoader
{
    /// <summary>Returns the work that must wait until physics has seen the objects.</summary>
    private FinalProcess RestoreComponents()
    {
        using var logging = new Vezaviz.Logging();
        using var scope = new SerializationSplitScope();
        var done = 0;

        // Objects go in the order they were made rather than in that of their random ids, so every load is alike.
        var places = Data.StoredObjectNames.Index().ToDictionary(each => each.Item.Name, each => each.Index);
        // A name that is not among the listed objects gets place 0 and sorts with the first one.
        foreach (var records in Data.StoredItems.GroupBy(record => record.Name)
            .OrderBy(each => places.GetValueOrDefault(each.Key)))
        {
            if (Find(records.Key) is not { } target)
            {
                Log.Warning($"{records.Key} was null");
                continue;
            }

            foreach (var group in records.GroupBy(record => record.Type))
            {
                LevelSerializer.RaiseProgress("Loading", (float)++done / Data.StoredItems.Count);
                // Each type has its own attempt, so a fault costs the rest of that group only, and
                // the object's other types still load.
                Attempt(
                    () => Restore(target, [.. group]), () => $"Problem deserializing {group.Key} for {target.Name}");
            }
        }

        return GraphSerializer.TakeOwnershipOfFinalization();
    }

    private void Restore(SceneObject target, StoredData[] records)
    {
        if (GraphSerializer.GetTypeEx(records[0].Type) is not { } type || !LevelSerializer.IsStorable(type)
            || (IsFixture(target) && type == typeof(Transform)) || leftOut.Contains(target))
            return;

        Last = target;
        var cancel = false;
        // Both hooks run once for each type on the object, not for each record. They share one
        // flag, so LoadComponent sees what LoadData decided and may change it.
        LoadData?.Invoke(target, ref cancel);
        LoadComponent?.Invoke(target, type.Name, ref cancel);
        if (cancel)
            return;

        if (!IsFixture(target))
            MatchCount(target, type, records.Length);
        // The components are listed again because MatchCount may have changed them. Pairs go by
        // position and stop at the shorter side: with two components and three records, the third
        // record is dropped.
        foreach (var (component, record) in SerializeComponentReference.Of(target, type).Zip(records))
        {
            if (LevelSerializer.CustomSerializers.TryGetValue(type, out var plugIn))
                plugIn.Deserialize(record.Data, component);
            else
                GraphSerializer.DeserializeInto(record.Data, component);
            LoadedComponent?.Invoke(component);
        }
    }

    private static void MatchCount(SceneObject target, Type type, int wanted)
    {
        var present = SerializeComponentReference.Of(target, type);
        // With three present and one wanted, the third goes first and then the second, so the
        // first keeps its place. They go at once, because Restore lists the components again
        // straight afterwards.
        foreach (var surplus in present.Skip(wanted).Reverse())
        {
            if (LevelComponents.MayRemove(surplus))
                surplus.DestroyNow();
            else
                Log.Warning($"A level may not take a {type.Name} from {target.Name}.");
        }

        if (present.Count < wanted && !LevelComponents.MayAdd(type))
        {
            Log.Warning($"A level may not add a {type.Name} to {target.Name}.");
            return;
        }

        for (var count = present.Count; count < wanted; count++)
            target.Add(type);
    }
}
