/*
 * Brings the scene's objects in line with the level's list, before any component data is read.
 * RebuildObjects removes what is not listed, then goes through the list three times: Create makes
 * the missing objects and gives them their stored ids, RestoreStatus sets their state, and
 * LinkToParent hangs them in the tree. The later passes find objects by those ids through Find.
 * The collections filled here are used again by Restore and Finish.
 */
using StoredItem = Tinkerfield.Game.Serialisation.LevelSerializer.StoredItem;

namespace Tinkerfield.Game.Serialisation;

// Making the objects, and putting them into their tree.
public sealed partial class LevelLoader
{
    private const float StagingSpacing = 50;

    /// <summary>New objects wait here, far from everything and from each other, until their poses are set.</summary>
    private Vector3 stagingPosition = new(0, 2000, 2000);

    private void RebuildObjects()
    {
        boundary = SaveGameManager.Instance.GetById(Data.rootObject);
        LevelSerializer.RaiseProgress(Initializing, 0);
        if (!DontDelete)
            DestroyUnlistedObjects();
        // These are the listed objects that are already in the scene; Create adds the new ones.
        // Finish sends its message to the identifiers in this list.
        flaggedObjects.AddRange(
            Data.StoredObjectNames.Select(item => Find(item.Name)?.Get<UniqueIdentifier>()).OfType<UniqueIdentifier>());

        // Each pass finishes the whole list before the next begins, because a child may be listed
        // before its parent and both must exist to be linked.
        Pass(0.25f, Create);
        Pass(0.75f, RestoreStatus);
        Pass(0.85f, LinkToParent);
        // A new object whose parent was not found ends up under the level's root.
        foreach (var stray in createdObjects.Where(created => created.Exists() && created.Parent.IsNone()))
            Vezaviz.SetParent(stray, boundary);
        LevelSerializer.RaiseProgress(Initializing, 1);
    }

    private void Pass(float progress, Action<StoredItem> step)
    {
        LevelSerializer.RaiseProgress(Initializing, progress);
        foreach (var item in Data.StoredObjectNames)
        {
            Attempt(
                () => step(item),
                () => $"Problem creating an object {item.GameObjectName} with classID {item.ClassId}");
        }
    }

    private void DestroyUnlistedObjects()
    {
        var listed = Data.StoredObjectNames.Select(item => item.Name).ToHashSet();
        foreach (var unlisted in UniqueIdentifier.AllIdentifiers.Where(each => !listed.Contains(each.Id)))
        {
            // A fixture starts out as cancelled, and the hook sees that value and may change it.
            var cancel = IsFixture(unlisted.Owner);
            OnDestroyObject?.Invoke(unlisted.Owner, ref cancel);
            if (!cancel)
                unlisted.Owner.Destroy();
        }
    }

    private void Create(StoredItem item)
    {
        // This asks for any holder of the id, even one that Find would not let the level touch, so
        // that no second object is made for an id in use.
        if (SaveGameManager.Instance.GetById(item.Name) is not null)
            return;
        // Both an object saved as empty and an unknown class id give no template; CreateEmpty
        // tells them apart.
        var template = item.createEmptyObject ? null : LevelSerializer.AllPrefabs.GetValueOrDefault(item.ClassId);
        if ((template is null ? CreateEmpty(item) : Instantiate(template)) is not { } created)
            return;

        var identifiers = created.GetAllInTree<UniqueIdentifier>(includeInactive: true);
        flaggedObjects.AddRange(identifiers);
        createdObjects.Add(created);
        stagingPosition.X += StagingSpacing;
        created.Name = item.GameObjectName;
        // createdObjects must already hold the new object here, since Rekey asks Referenced, which
        // accepts an object outside the boundary only if its root is in that set.
        Rekey([created.Require<UniqueIdentifier>()], [item.Name]);
        Rekey(identifiers, item.ChildIds);
        foreach (var children in LevelSerializer.GetComponentsInChildrenWithClause(created)
            .GroupBy(each => each.classId))
            Rekey(children, item.Children.GetValueOrDefault(children.Key) ?? []);
    }

    private SceneObject? Instantiate(Template template)
    {
        var cancel = false;
        CreateGameObject?.Invoke(template, ref cancel);
        if (cancel)
        {
            Log.Warning("Cancelled");
            return null;
        }

        return template.Instantiate(configure: instance =>
        {
            (instance.Transform.Position3, instance.Transform.Angle) = (stagingPosition, 0);
            // Finish lowers this flag only for identifiers in flaggedObjects, so Create has to
            // collect the same tree, inactive parts included.
            foreach (var identifier in instance.GetAllInTree<UniqueIdentifier>(includeInactive: true))
                identifier.IsDeserializing = true;
        });
    }

    private SceneObject CreateEmpty(StoredItem item)
    {
        var created = new SceneObject("CreatedObject");
        created.Transform.Position3 = stagingPosition;
        created.Add<EmptyObjectIdentifier>().IsDeserializing = true;
        // An object saved as empty is complete as it is. Otherwise the template is missing, and
        // Restore skips what is in leftOut.
        if (!item.createEmptyObject)
        {
            Log.Warning($"{item.GameObjectName} is left out: no template has the class id \"{item.ClassId}\".");
            leftOut.Add(created);
        }

        return created;
    }

    /// <summary>No id is taken from a fixture, or from an object outside the level.</summary>
    private static void Rekey(IEnumerable<UniqueIdentifier> identifiers, IEnumerable<string?> ids)
    {
        // Pairs go by position: with three identifiers and the ids a and b, the third keeps the id
        // it has.
        foreach (var (identifier, id) in identifiers.Zip(ids))
        {
            if (id is not null && (SaveGameManager.Instance.GetById(id) is null || Referenced(id) is not null))
                identifier.Id = id;
        }
    }

    private void RestoreStatus(StoredItem item)
    {
        if (Find(item.Name) is not { } target)
        {
            Vezaviz.LogNow($"Could not find {item.GameObjectName} {item.Name}");
            return;
        }

        // A fixture is still reported to whenCompleted, although nothing below changes it.
        loadedGameObjects.Add(target);
        if (IsFixture(target))
            return;
        // This takes away types that the record does not name; MatchCount later sees to the number
        // of each stored type. A record that names no components at all takes nothing away.
        foreach (var component in target.Components.Where(component =>
            component is not (UniqueIdentifier or Engine.Scene.Transform) && item.Components.Count > 0
                && !item.Components.ContainsKey(StoredTypes.NameOf(component.GetType()))))
            TakeAway(component);

        // A stand-in stays active, or it would never have the frame in which it vanishes.
        target.Active = item.Active || target.Has<EmptyObjectIdentifier>();
        if (item.setExtraData)
            (target.Layer, target.Tag) = (item.layer, item.tag);
    }

    private static void TakeAway(Component component)
    {
        if (LevelComponents.MayRemove(component))
            component.Destroy();
        else
            Log.Warning($"A level may not take a {component.GetType().Name} from {component.Owner.Name}.");
    }

    private void LinkToParent(StoredItem item)
    {
        // Find does not reach above the boundary, so a level root that was already in the scene
        // keeps its parent. A child of a fixture goes under the boundary instead, or under the
        // fixture itself if there is no boundary.
        if (Find(item.Name) is { } child && !IsFixture(child) && Find(item.ParentName) is { } parent)
            Vezaviz.SetParent(child, IsFixture(parent) ? boundary.OrNone() ?? parent : parent);
    }
}
