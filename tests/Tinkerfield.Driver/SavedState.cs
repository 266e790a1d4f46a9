/*
 * Turns the build scene into a flat dictionary of simple values, so that two moments can be
 * compared line by line. Take visits each identified object and has Flatten break its components
 * down to texts, numbers and flags, and ChangesSince takes a second picture and reports the
 * differences. References to scene objects are kept as identifiers, so they still match after a
 * load has built new objects.
 */
using System.Collections;

namespace Tinkerfield.Driver;

/// <summary>The state of everything under the build root as text, to compare a scene before and after a load.</summary>
public static class SavedState
{
    /// <summary>
    /// An absolute difference, used for floats only: 1 and 1.001 count as equal, 1 and 1.003 do
    /// not. Doubles must match exactly.
    /// </summary>
    private const float Tolerance = 0.002f;

    /// <summary>Every saved member of every identified object, and of physics components every setting.</summary>
    public static Dictionary<string, (string Label, object? Value)> Take()
    {
        Dictionary<string, (string, object?)> state = [];
        foreach (var identifier in EnterBuildMode.instance.gameObjectParent.GetAllInTree<StoreInformation>(true))
        {
            var owner = identifier.Owner;
            var whole = owner.GetInAncestors<tumbleGameObject>()?.GetParent().template?.Name;
            Note("object",
                $"{owner.Name} {owner.Active} {owner.Layer} {owner.Tag} in {owner.Parent.OrNone()?.GetId()}");
            foreach (var kind in owner.Components.Where(each => each is not UniqueIdentifier)
                .GroupBy(each => each.GetType()))
            {
                // Components of one type are told apart by their order on the object, so a change
                // of order shows up as changed values.
                foreach (var (index, component) in kind.Index())
                    Note($"{kind.Key.Name}#{index}", component, byMembers: true);
            }

            void Note(string path, object? value, bool byMembers = false)
            {
                // The key holds the identifier for matching, while the label holds names for
                // reading. A repeated key overwrites the earlier value.
                foreach (var (key, leaf) in Flatten(path, value, byMembers))
                    state[$"{identifier.Id} {key}"] = ($"{whole}: {owner.Name} {key}", leaf);
            }
        }

        return state;
    }

    /// <summary>A line for each value that is not the same now.</summary>
    public static IEnumerable<string> ChangesSince(Dictionary<string, (string Label, object? Value)> before)
    {
        // As this is an iterator, the second picture is taken when the result is first enumerated,
        // not when the method is called.
        var after = Take();
        // The union catches values that vanished as well as new ones. Flatten yields nothing for
        // null, so a missing key reads as "none".
        foreach (var key in before.Keys.Union(after.Keys))
        {
            var (was, now) = (before.GetValueOrDefault(key), after.GetValueOrDefault(key));
            if (was.Value is float a && now.Value is float b
                ? MathF.Abs(a - b) > Tolerance
                : !Equals(was.Value, now.Value))
                yield return $"{was.Label ?? now.Label}: {was.Value ?? "none"} -> {now.Value ?? "none"}";
        }
    }

    /// <summary>
    /// The order of the cases matters: a string is also enumerable, and so is a dictionary, so both
    /// come before the general list. Stopping at a referenced object's identifier keeps the
    /// recursion from wandering through the scene. A rotation is compared by where it turns the X
    /// axis, because a quaternion and its negative are the same rotation.
    /// </summary>
    private static IEnumerable<(string, object?)> Flatten(string path, object? value, bool byMembers = false) =>
        value.OrNone() switch
        {
            null => [],
            SceneObject target => target.Has<UniqueIdentifier>() ? [(path, target.GetId())] : [],
            Component target when !byMembers => Flatten(path, target.Owner),
            Asset asset => [(path, asset.Name)],
            Quaternion rotation => Flatten(path, Vector2.Transform(Vector2.UnitX, rotation)),
            string or Enum or bool or int or float or double => [(path, value)],
            IDictionary map => map.Keys.Cast<object>().SelectMany(key => Flatten($"{path}[{key}]", map[key])),
            IEnumerable items => items.Cast<object>().SelectMany((item, index) => Flatten($"{path}[{index}]", item)),
            _ => MembersOf(value!).SelectMany(member => Flatten($"{path}.{member.Name}", member.Get(value!))),
        };

    private static IEnumerable<GetSet> MembersOf(object value)
    {
        var members = GetWritableAttributes.GetAccessors(value.GetType());
        // These three kinds yield no members, so changes inside them are not reported.
        return value is LineVisual or TrailVisual or SpriteAnimator
            ? []
            : members.GetFields(seen: true).Concat(members.GetProperties(seen: true));
    }
}
