/*
 * Decodes a level and holds it against the limits, throwing through Require at the first breach.
 * Read turns bytes into a LevelData and hands it to Verify, while SerializeLevel calls Verify
 * directly on the level it has just built. Verify takes the object records first, then their tree,
 * then the data of each component. The picture total is one static field for the whole process, so
 * two checks must not overlap.
 */
using static Tinkerfield.Game.Serialisation.LevelLimits;
using static Tinkerfield.Game.Serialisation.LevelSerializer;

namespace Tinkerfield.Game.Serialisation;

/// <summary>
/// Goes through a whole level without touching the scene, and throws at the first thing that is wrong.
/// </summary>
internal static class LevelCheck
{
    private static long pixelsSeen;

    public static LevelData Read(byte[] bytes)
    {
        pixelsSeen = 0;
        var level = GraphSerializer.Inspect<LevelData>(bytes);
        Verify(level);
        return level;
    }

    /// <summary>A blank picture packs into next to nothing, so a small file can hold any number.</summary>
    public static void CountPicture(Texture picture) =>
        Require((pixelsSeen += picture.Width * picture.Height) <= MostPixels, "it has too many pictures");

    public static void Verify(LevelData level)
    {
        // SerializeLevel comes here without passing through Read, so the total of an earlier check
        // has to be cleared here too.
        pixelsSeen = 0;
        var items = level.StoredObjectNames;
        // This comes first because the steps below read members of the records without a null
        // test.
        Require(!items.Contains(null!) && !level.StoredItems.Contains(null!), "a record is missing");
        Require(items.Count <= MostObjects, "it has too many objects");
        Require(items.Count(item => item.ClassId != "") <= MostTemplateInstances, "it has too many objects");

        Dictionary<string, StoredItem> byId = [];
        foreach (var item in items)
        {
            Require(byId.TryAdd(item.Name, item), "two objects have one id");
            Require(item.layer is >= 0 and < Layers.Count, "an object is on a layer that does not exist");
            Require(!item.Children.ContainsValue(null!), "an object's children are missing");
        }

        // A parent may be listed after its child, so the walk waits until byId is full.
        items.ForEach(item => VerifyAncestry(item, byId));
        foreach (var components in level.StoredItems.CountBy(record => record.Name))
            Require(components.Value <= MostComponents, "an object has too many components");
        level.StoredItems.ForEach(VerifyComponent);
    }

    private static void VerifyAncestry(StoredItem item, Dictionary<string, StoredItem> byId)
    {
        // The walk ends at an object without a listed parent. 64 listed ancestors use depths 0 to
        // 63 and pass, and a 65th throws at depth 64. A loop of parents never runs out, so it
        // throws there too.
        for (var depth = 0; item.ParentName is { } parent && byId.TryGetValue(parent, out item!); depth++)
            Require(depth < DeepestTree, "an object is its own ancestor, or hangs too deep");
    }

    private static void VerifyComponent(StoredData record)
    {
        // The loader passes over a type that it does not know.
        if (GraphSerializer.GetTypeEx(record.Type) is not { } type || !IsStorable(type))
            return;
        if (CustomSerializers.TryGetValue(type, out var plugIn))
        {
            plugIn.Check(record.Data);
            return;
        }

        var members = GraphSerializer.InspectMembers(record.Data, type);
        if (type == typeof(Transform) || type == typeof(CameraPositionSaver))
            Require(members.Values.All(IsPose), "something is in an impossible place");

        var landscapes = members.GetValueOrDefault(nameof(SplineHolder.landscapeSplines));
        if (landscapes is List<Dictionary<int, Vector3[]>> all)
            Require(all.Count <= MostLandscapes && all.TrueForAll(IsLandscape), "a landscape is impossible");
    }

    /// <summary>
    /// A float is judged as a vector with three equal parts, so 6e8 is refused: its length is about
    /// 1.04e9. NaN fails the comparisons and is refused as well.
    /// </summary>
    private static bool IsPose(object value) => value switch
    {
        float size => IsPlace(new Vector3(size)) && size >= 0,
        Vector3 place => IsPlace(place),
        Quaternion rotation => float.IsFinite(rotation.Length()),
        _ => true,
    };

    /// <summary>
    /// IsWhole has to be asked before the elements 0 and 1 of each point are read. Each of the two
    /// makes an outline of its own, with its own limits.
    /// </summary>
    private static bool IsLandscape(Dictionary<int, Vector3[]> points) =>
        WorldManager.IsWhole(points) && IsOutline([.. points.Values.Select(point => point[0].XY())])
        && IsOutline([.. points.Values.Select(point => point[1].XY())]);
}
