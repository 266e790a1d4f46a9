using System.Reflection;

namespace Tinkerfield.Game.Serialisation;

/// <summary>The one place where the engine's members get the names that files know them by.</summary>
[ProcessWide]
internal static class EngineMembers
{
    /// <summary>Finer than this, an angle does not survive being a quaternion.</summary>
    private const int AngleDecimals = 4;

    /// <summary>Every other member goes by its own name with a small first letter.</summary>
    private static readonly Dictionary<string, string> Renamed = new()
    {
        [nameof(SpriteVisual.Tint)] = "color",
        [nameof(TextVisual.Colour)] = "color",
        [nameof(Visual.Order)] = "sortingOrder",
        [nameof(Visual.SortingLayer)] = "sortingLayerName",
        ["Shadows"] = "shadowType", // A point light's, which the serializer cannot name: it lives in Compat.
    };

    /// <summary>A transform is stored in three dimensions, although the world is flat.</summary>
    public static IEnumerable<GetSet> OfTransform =>
    [
        Pose("localPosition", pose => pose.LocalPosition3, (pose, value) => pose.LocalPosition3 = value),
        Pose("localRotation", pose => ToRotation(pose.LocalAngle), (pose, value) => pose.LocalAngle = ToAngle(value)),
        Pose("localScale", pose => pose.LocalScale3, (pose, value) => pose.LocalScale3 = value),
    ];

    public static string StoredName(MemberInfo member) => StoredTypes.IsEngineNamed(member.DeclaringType!)
        ? Renamed.GetValueOrDefault(member.Name) ?? char.ToLowerInvariant(member.Name[0]) + member.Name[1..]
        : member.Name;

    private static GetSet Pose<T>(string name, Func<Transform, T> get, Action<Transform, T> set) =>
        new(name, typeof(T), pose => get((Transform)pose), (pose, value) => set((Transform)pose, (T)value!));

    private static Quaternion ToRotation(float degrees)
    {
        var (sine, cosine) = Math.SinCos(double.DegreesToRadians(degrees) / 2);
        return new Quaternion(0, 0, (float)sine, (float)cosine);
    }

    private static float ToAngle(Quaternion rotation) =>
        (float)Math.Round(double.RadiansToDegrees(2 * Math.Atan2(rotation.Z, rotation.W)), AngleDecimals);
}
