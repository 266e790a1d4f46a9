/*
 * Builds, once for each type, the accessors through which its objects are saved and loaded. The
 * constructor gathers candidate fields and properties, and Arrange drops duplicates, types that
 * cannot be stored and members that ProvideAttributes refuses, then sorts by priority. The outcome
 * stays in Known, so what ProvideAttributes.Register or a SerializePrivateFieldOfType adds counts
 * only if it is there before the type is first asked for. Find searches these same lists, so a
 * member left out cannot be reached by name.
 */
using System.Collections;
using System.Reflection;

namespace Tinkerfield.Game.Serialisation;

/// <summary>Which members of a class are saved, and in what order. Nothing else can be set from a file.</summary>
public sealed class GetWritableAttributes
{
    private const BindingFlags Own = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static;

    [ProcessWide] private static readonly Dictionary<Type, GetWritableAttributes> Known = [];

    private readonly Type type;
    private readonly GetSet[] fields;
    private readonly GetSet[] properties;
    private readonly GetSet[] instanceFields;
    private readonly GetSet[] instanceProperties;
    private readonly Dictionary<string, GetSet> byName = [];

    private GetWritableAttributes(Type type, bool isInsidePrivateType)
    {
        // Set first, because the gathering methods and Arrange read it.
        this.type = type;
        fields = Arrange(GetFieldInfo(isInsidePrivateType).Select(field => new GetSetGeneric(field)));
        properties = Arrange(PropertyAccessors());
        instanceFields = Array.FindAll(fields, field => !field.IsStatic);
        instanceProperties = Array.FindAll(properties, property => !property.IsStatic);
        foreach (var member in properties.Concat(fields))
            byName.TryAdd(member.Name, member);
    }

    /// <param name="type">The class.</param>
    /// <param name="isInsidePrivateType">Opens its private fields, if this is the first time it is met.</param>
    public static GetWritableAttributes GetAccessors(Type type, bool isInsidePrivateType = false)
    {
        if (!Known.TryGetValue(type, out var members))
            Known[type] = members = new GetWritableAttributes(type, isInsidePrivateType);
        return members;
    }

    /// <param name="seen">Static members go with the first object of their class alone.</param>
    public IReadOnlyList<GetSet> GetFields(bool seen = false) => seen ? instanceFields : fields;

    /// <inheritdoc cref="GetFields"/>
    public IReadOnlyList<GetSet> GetProperties(bool seen = false) => seen ? instanceProperties : properties;

    /// <summary>The saved member of this stored name; a property wins over a field.</summary>
    public GetSet? Find(string name) => byName.GetValueOrDefault(name);

    private static bool Has<T>(MemberInfo member) where T : Attribute => Attribute.IsDefined(member, typeof(T));

    private static bool IsRoutineState(Type type) => type.IsAssignableTo(typeof(IEnumerator));

    /// <summary>
    /// Reflection promises no order of fields; sorting by token keeps the written order steady
    /// between runs.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type type, BindingFlags visibility) =>
        type.GetFields(Own | visibility).OrderBy(field => field.MetadataToken);

    /// <summary>
    /// Duplicates go before the filters run, so when the first member of a name is refused, a later
    /// one of that name does not step in. The sort is stable: priorities 100, 50, 100 give the
    /// second member, then the first, then the third.
    /// </summary>
    private GetSet[] Arrange(IEnumerable<GetSet> members) =>
    [
        .. members.DistinctBy(member => member.Name)
            .Where(member => member.Name != "hideFlags" && GraphSerializer.CanStore(member.Type))
            .Where(member => ProvideAttributes.Allow(type, member))
            .OrderBy(member => member.Priority),
    ];

    /// <summary>
    /// The mark is looked for on the type being saved, not on the member's declaring class, so it
    /// also holds back public members inherited from unmarked bases.
    /// </summary>
    private bool IsOffered(MemberInfo publicMember) =>
        !Has<DoNotSerializePublicAttribute>(type) || Has<SerializeThisAttribute>(publicMember);

    private IEnumerable<FieldInfo> GetFieldInfo(bool isInsidePrivateType)
    {
        // Asked class by class, since reflection on a derived type does not show the private
        // fields of its bases.
        var hidden = type.Lineage().SelectMany(each => FieldsOf(each, BindingFlags.NonPublic)).ToList();
        // A field may arrive by several routes, and Arrange keeps one. The closing filters cover
        // every route, so DoNotSerialize outranks SerializeThis, and constants and static
        // read-only fields stay out because they cannot be set.
        return type.Lineage().SelectMany(each => FieldsOf(each, BindingFlags.Public)).Where(IsOffered)
            .Concat(hidden.Where(Has<SerializeThisAttribute>))
            .Concat(hidden.Where(field => !field.IsStatic && OpensPrivateFields(field.DeclaringType!)))
            .Concat(SerializePrivateFieldOfType.GetFields(type))
            .Where(field => field is not ({ IsLiteral: true } or { IsStatic: true, IsInitOnly: true }))
            .Where(field => !Has<DoNotSerializeAttribute>(field) && !Has<DoNotSerializeAttribute>(field.FieldType));

        // The first two conditions open the private fields of the whole lineage, the last only
        // those of the marked class. An iterator keeps its position in a private field and could
        // not resume without it.
        bool OpensPrivateFields(Type owner) =>
            isInsidePrivateType || IsRoutineState(type) || Has<SerializeAllAttribute>(owner);
    }

    private IEnumerable<GetSet> PropertyAccessors()
    {
        if (type == typeof(Transform))
            return EngineMembers.OfTransform;

        // A list's capacity is in the format, but a file has no say in how much memory is set aside.
        if (type.IsAssignableTo(typeof(IList)))
            return [new GetSet(nameof(List<>.Capacity), typeof(int), list => ((IList)list).Count, (_, _) => { })];
        return GetPropertyInfo().Select(property => new GetSetGeneric(property));
    }

    private IEnumerable<PropertyInfo> GetPropertyInfo() => type.Lineage()
        .SelectMany(each => each.GetProperties(Own | BindingFlags.Public).OrderBy(property => property.MetadataToken))
        .Where(property => property is { GetMethod.IsPublic: true, SetMethod.IsPublic: true })
        .Where(property => property.GetIndexParameters().Length == 0 && IsOffered(property))
        .Where(property => !Has<DoNotSerializeAttribute>(property) && !Has<ObsoleteAttribute>(property));
}
