/*
 * Swaps marked objects between the scene and files by their distance from this behaviour. Each
 * late frame judges the items that are not in progress and puts them in the hide or the view
 * queue, then starts at most one routine. Hide writes the object to its file and destroys it; Show
 * loads the file and finds the object again by its id. The inprogress flag keeps an item from
 * being judged or removed while its routine runs.
 */
namespace Tinkerfield.Compat.Rooms;

/// <summary>
/// Stores the marked objects that are far from it in files of their own, and rebuilds them when it comes near.
/// </summary>
[DontStore]
public sealed class OnlyInRangeManager : Behaviour
{
    /// <summary>For how many frames an item must be in range before that counts.</summary>
    private const int SteadyFrames = 4;

    public static OnlyInRangeManager? Instance;

    public float range = 5;

    private readonly List<InRange> rangedItems = [], hideList = [], viewList = [];

    public void AddRangedItem(SceneObject item)
    {
        // An id already listed keeps its entry, so a rebuilt object that registers again is not
        // tracked twice.
        if (item.Get<PrefabIdentifier>()?.Id is not { } id || rangedItems.Exists(known => known.id == id))
            return;

        if (SafePath.IsBareName(id))
            rangedItems.Add(new InRange(id) { transform = item.Transform });
        else
            Log.Warning($"{item} is not stored by range: its id cannot be a file's name.");
    }

    public void DestroyRangedItem(SceneObject item)
    {
        // Hide destroys the object itself, and the removal that follows must not delete the file
        // just written; inprogress tells the two cases apart.
        if (rangedItems.Find(known => known.id == item.GetId()) is not { inprogress: false } found)
            return;

        DataFolder.Delete(found.FileName);
        Forget(found);
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnLateFrame()
    {
        if (LevelSerializer.IsDeserializing)
            return;

        foreach (var item in rangedItems)
        {
            if (!item.inprogress)
                Judge(item);
        }

        // Odd frames start a hide and even frames a show, so neither queue can hold up the other.
        var isTurnToHide = Clock.FrameCount % 2 == 1;
        if ((isTurnToHide ? hideList : viewList) is not [var next, ..] queue)
            return;

        queue.RemoveAt(0);
        (next.inprogress, next.count) = (true, 0);
        StartRoutine(isTurnToHide ? Hide(next) : Show(next));
    }

    private static IEnumerator<Wait> Hide(InRange item)
    {
        DataFolder.Write(item.FileName, LevelSerializer.SerializeLevel(urgent: false, item.id));
        // Read before the destruction, because Judge measures a stored item from here.
        item.lastPosition = item.transform!.Position3;
        item.transform.Owner.Destroy();
        // The flag stays up for another frame, so that the removal notice still finds the item in
        // progress.
        yield return Wait.Frame;
        (item.transform, item.inprogress) = (null, false);
    }

    private IEnumerator<Wait> Show(InRange item)
    {
        if (!DataFolder.Exists(item.FileName))
        {
            Log.Warning($"The stored object {item.id} is lost: its file has gone.");
            Forget(item);
            yield break;
        }

        LevelSerializer.LoadNow(
            DataFolder.ReadBytes(item.FileName), dontDeleteExistingItems: true, showLoadingGUI: false);
        // The object can be looked up only once loading has ended.
        yield return Wait.Until(() => !LevelSerializer.IsDeserializing);
        (item.transform, item.inprogress) = (UniqueIdentifier.GetByName(item.id)?.Transform, false);
    }

    private void Judge(InRange item)
    {
        var position = item.transform.OrNone()?.Position3 ?? item.lastPosition;
        var isNear = Vector3.DistanceSquared(position, Transform.Position3) < range * range;
        // With range 5, an item at distance 3 gives 9 < 25 and counts 1, 2, 3 without effect; the
        // fourth frame in range lets it through. At distance 5 it is out of range, which resets
        // the count and takes effect at once.
        item.count = isNear ? item.count + 1 : 0;
        if (isNear && item.count < SteadyFrames)
            return;

        var (queue, belongs) = item.transform.Exists() ? (hideList, !isNear) : (viewList, isNear);
        // An item that no longer belongs in its queue is withdrawn before its turn comes.
        if (!belongs)
            queue.Remove(item);
        else if (!queue.Contains(item))
            queue.Add(item);
    }

    private void Forget(InRange item)
    {
        rangedItems.Remove(item);
        hideList.Remove(item);
        viewList.Remove(item);
    }

    private sealed class InRange(string itemId)
    {
        public readonly string id = itemId;

        /// <summary>None while the object is stored.</summary>
        public Transform? transform;
        public Vector3 lastPosition;
        public int count;
        public bool inprogress;

        public string FileName => id + ".dat";
    }
}
