/*
 * Works out by reflection, once per type, what Cloner needs to know: which fields to copy, and
 * whether a value is shared whole. A component's fields must be authored to be copied; other types
 * give all but their transient ones.
 */
using System.Reflection;

namespace Tinkerfield.Engine.Scene;

/// <summary>Which fields of a type a clone copies.</summary>
internal sealed class CopyPlan
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [ProcessWide]
    private static readonly Dictionary<Type, CopyPlan> Known = [];

    private CopyPlan(Type type)
    {
        // Reflection does not show a base class's private fields through a derived type, so each
        // type in the lineage is asked for its own.
        var all = type.Lineage().SelectMany(each => each.GetFields(OwnMembers)).ToArray();
        var isComponent = type.IsSubclassOf(typeof(Component));
        Fields = [.. all.Where(field => !IsTransient(field) && (!isComponent || IsAuthored(field)))];
        IsComplete = Fields.Length == all.Length;
        IsShared = type.IsValueType ? HoldsNoReferences(type) : IsSharedClass(type);
    }

    public FieldInfo[] Fields { get; }

    /// <summary>Whether <see cref="Fields"/> leaves none out.</summary>
    public bool IsComplete { get; }

    /// <summary>Whether a value of this type is handed to the clone as it is.</summary>
    public bool IsShared { get; }

    public static CopyPlan Of(Type type)
    {
        if (!Known.TryGetValue(type, out var plan))
            Known[type] = plan = new CopyPlan(type);
        return plan;
    }

    /// <summary>
    /// A class outside the Tinkerfield namespaces, or in none, is shared: a StringBuilder is handed
    /// over as it is.
    /// </summary>
    private static bool IsSharedClass(Type type) =>
        type.IsSubclassOf(typeof(Asset))
        || type.IsSubclassOf(typeof(LoopSystem))
        || type.Namespace?.StartsWith(nameof(Tinkerfield), StringComparison.Ordinal) != true;

    /// <summary>
    /// Primitives must end the recursion, since an int's own field is again an int. A struct of two
    /// floats passes; one with a string does not.
    /// </summary>
    private static bool HoldsNoReferences(Type type) =>
        type.IsPrimitive
            || (type.IsValueType && type.GetFields(OwnMembers).All(field => HoldsNoReferences(field.FieldType)));

    private static bool IsTransient(FieldInfo field) =>
        IsMarked<TransientAttribute>(field) || field.FieldType.IsDefined(typeof(TransientAttribute));

    /// <summary>
    /// The class-wide mark is read from the declaring type, so it does not reach fields that a
    /// subclass adds.
    /// </summary>
    private static bool IsAuthored(FieldInfo field) =>
        field.IsPublic
        || PropertyBehind(field)?.SetMethod?.IsPublic == true
        || IsMarked<AuthoredAttribute>(field)
        || field.DeclaringType!.IsDefined(typeof(AuthoredAttribute));

    /// <summary>
    /// A mark on an auto-property sits on the property and not on its backing field, so both are
    /// asked.
    /// </summary>
    private static bool IsMarked<T>(FieldInfo field) where T : Attribute =>
        field.IsDefined(typeof(T)) || PropertyBehind(field)?.IsDefined(typeof(T)) == true;

    /// <summary>The compiler names the field behind a property "&lt;Name&gt;k__BackingField".</summary>
    private static PropertyInfo? PropertyBehind(FieldInfo field) =>
        field.Name[0] == '<'
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], OwnMembers)
            : null;
}
