/*
 * Builds the copied tree in two passes. CopyStructure makes the objects and components and records
 * each original with its twin in the map of copies; CopyFields then fills the components, so that
 * a reference to a part later in the tree already finds its twin. CopyValue chooses whether to
 * map, share or copy a field's value, and the copiers it calls hand nested values back to it.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Tinkerfield.Engine.Scene;

/// <summary>
/// Copies an object tree. A component's copy gets its public fields, its public settable auto-properties and whatever
/// is marked <see cref="AuthoredAttribute"/>, written straight to the fields. References into the tree lead into the
/// copy; references out of it, and assets, are shared; collections and plain objects are copied in depth.
/// </summary>
internal sealed class Cloner
{
    /// <summary>
    /// Compared by identity, so that equal but separate objects get separate copies, while an
    /// object reached by two paths is copied once.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> components = [];

    public static void Copy(SceneObject source, SceneObject emptyCopy)
    {
        var cloner = new Cloner();
        cloner.CopyStructure(source, emptyCopy);
        foreach (var (original, copy) in cloner.components)
            cloner.CopyFields(original, copy);
    }

    private void CopyStructure(SceneObject source, SceneObject copy)
    {
        (copy.Active, copy.Tag, copy.Layer) = (source.Active, source.Tag, source.Layer);
        copy.Transform.CopyFrom(source.Transform);
        copies[source] = copy;
        copies[source.Transform] = copy.Transform;
        foreach (var component in source.ComponentArray.Skip(1))
        {
            var twin = copy.AttachNew(component.GetType());
            copies[component] = twin;
            components.Add((component, twin));
        }

        foreach (var child in source.ChildSpan)
            CopyStructure(child, copy.AddChild(child.Name));
    }

    private void CopyFields(object source, object copy)
    {
        foreach (var field in CopyPlan.Of(source.GetType()).Fields)
            field.SetValue(copy, CopyValue(field.GetValue(source)));
    }

    /// <summary>
    /// The order of cases matters. The map is asked before the SceneEntity case, so a component
    /// inside the tree gives its twin and one outside is shared. Delegates such as Action and the
    /// three System collections come before IsShared, which would hand them over whole because of
    /// their namespace.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or string or bool or int or float => value,
        _ when copies.TryGetValue(value, out var known) => known,
        SceneEntity => value,
        Array array => CopyArray(array),
        Delegate action => CopyDelegate(action),
        IList list when IsGeneric(list, typeof(List<>)) => CopyList(list),
        IDictionary map when IsGeneric(map, typeof(Dictionary<,>)) => CopyDictionary(map),
        IEnumerable set when IsGeneric(set, typeof(HashSet<>)) => CopySet(set),
        _ when CopyPlan.Of(value.GetType()).IsShared => value,
        _ => CopyObject(value),
    };

    private static bool IsGeneric(object value, Type definition) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == definition;

    /// <summary>
    /// Enters the empty copy in the map before it is filled, so that a collection containing itself
    /// finds the copy instead of recursing without end.
    /// </summary>
    private T NewLike<T>(T source) where T : class =>
        (T)(copies[source] = Activator.CreateInstance(source.GetType(), nonPublic: true)!);

    private Array CopyArray(Array source)
    {
        var copy = (Array)(copies[source] = source.Clone());
        var element = source.GetType().GetElementType()!;
        // For an int[] the shallow clone is already complete; an array of lists goes on to have
        // its elements copied.
        if (source.Rank > 1 || (element.IsValueType && CopyPlan.Of(element).IsShared))
            return copy;

        for (var i = 0; i < source.Length; i++)
            copy.SetValue(CopyValue(source.GetValue(i)), i);
        return copy;
    }

    private IList CopyList(IList source)
    {
        var copy = NewLike(source);
        foreach (var item in source)
            copy.Add(CopyValue(item));
        return copy;
    }

    private IDictionary CopyDictionary(IDictionary source)
    {
        var copy = NewLike(source);
        foreach (DictionaryEntry entry in source)
            copy[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        return copy;
    }

    private IEnumerable CopySet(IEnumerable source)
    {
        var copy = NewLike(source);
        // HashSet offers Add through no non-generic interface, hence the reflection.
        var add = source.GetType().GetMethod(nameof(HashSet<>.Add))!;
        foreach (var item in source)
            add.Invoke(copy, [CopyValue(item)]);
        return copy;
    }

    /// <summary>
    /// Rebinds each handler by itself: one bound to a component in the tree is made anew for the
    /// twin, while a static method, whose target is null, or a handler with a shared target stays
    /// as it is.
    /// </summary>
    private Delegate? CopyDelegate(Delegate source) => Delegate.Combine([
        .. source.GetInvocationList().Select(each => CopyValue(each.Target) is { } target && target != each.Target
            ? each.Method.CreateDelegate(each.GetType(), target)
            : each),
    ]);

    private object CopyObject(object source)
    {
        // The constructor runs only where it has transient fields to fill.
        var type = source.GetType();
        var needsConstructor = !CopyPlan.Of(type).IsComplete && type.GetConstructor(Type.EmptyTypes) is not null;
        // Both branches fill the map before the fields are copied, so two objects that refer to
        // each other end the recursion.
        var copy = needsConstructor ? NewLike(source) : copies[source] = RuntimeHelpers.GetUninitializedObject(type);
        CopyFields(source, copy);
        return copy;
    }
}
