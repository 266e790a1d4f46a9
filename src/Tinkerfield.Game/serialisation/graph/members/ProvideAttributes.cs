/*
 * Decides whether a member may be saved, by comparing its stored name with the lists kept for
 * engine components. GetWritableAttributes calls Allow while it arranges a type's members, and
 * Allow consults both the fixed Providers table and the providers added through Register. A type
 * that matches no row is not restricted.
 */
namespace Tinkerfield.Game.Serialisation;

/// <summary>A list of stored member names, and the table of the engine components that have one.</summary>
public class ProvideAttributes(bool allSimple, params string[] attributes) : IProvideAttributeList
{
    /// <summary>
    /// Naming no members, this provider restricts nothing by itself.
    /// </summary>
    private static readonly ProvideAttributes ProvideCameraAttributes = new(true);

    private static readonly ProvideAttributes ProviderTransformAttributes =
        new(false, "localPosition", "localRotation", "localScale");

    /// <summary>What a player can change about a visual. The rest is its template's business.</summary>
    private static readonly ProvideAttributes ProviderRendererAttributes = new(false,
        "enabled", "color", "sortingOrder", "sortingLayerName", "sprite", "flipX", "flipY",
        "text", "fontSize", "intensity", "range");

    /// <summary>
    /// Static fields are initialised from top to bottom, so the providers named here must be
    /// declared above the table.
    /// </summary>
    private static readonly (Type Component, IProvideAttributeList Provider)[] Providers =
    [
        (typeof(Camera), ProvideCameraAttributes),
        (typeof(Transform), ProviderTransformAttributes),
        (typeof(Visual), ProviderRendererAttributes),
        (typeof(EngineSound), new ProvideAttributes(false, "enabled")),
        (typeof(Spline), new ProvideAttributes(false, "isClosed")),
    ];

    /// <summary>Those that classes marked <see cref="AttributeListProviderAttribute"/> bring.</summary>
    [ProcessWide] private static readonly List<(Type Component, IProvideAttributeList Provider)> Registered = [];

    public IReadOnlyCollection<string> GetAttributeList(Type type) => attributes;

    public bool AllowAllSimple(Type type) => allSimple;

    /// <summary>
    /// The names of all matching rows are joined, so a second list adds to the first, while the
    /// exemption for value types needs the consent of every matching provider. With the Visual row
    /// alone, "flipX" passes by name, but an unlisted int is refused because that provider's flag
    /// is false.
    /// </summary>
    internal static bool Allow(Type type, GetSet member)
    {
        var providers = Providers.Concat(Registered).Where(row => type.IsAssignableTo(row.Component))
            .Select(row => row.Provider).ToList();
        var listed = providers.SelectMany(provider => provider.GetAttributeList(type)).ToList();
        return listed.Count == 0 || listed.Contains(member.Name)
            || (member.Type.IsValueType && providers.TrueForAll(provider => provider.AllowAllSimple(type)));
    }

    internal static void Register(Type component, IProvideAttributeList provider) =>
        Registered.Add((component, provider));
}
