using System.Reflection;
using Tinkerfield.Compat.Inert;

namespace Tinkerfield.Compat.PlugIns;

/// <summary>
/// Stores a member that holds a clip's state by the state's name. The state is found again, once the load is in place,
/// in the animation that the member's owner shows through its property "animation", whatever its case.
/// </summary>
[Serializer(typeof(LegacyAnimationState))]
public sealed class SerializeAnimationState : SerializerExtensionBase<LegacyAnimationState>
{
    private const string AnimationProperty = "animation";
    private const BindingFlags Members =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.IgnoreCase;

    public override object?[] Save(LegacyAnimationState target) => [target.Name];

    public override object? Load(object?[] data, object? instance)
    {
        if (data is not [string name])
            throw Malformed();

        var owner = GraphReader.CurrentOwner;
        return new DeferredSetter(() => AnimationOf(owner)?[name]);
    }

    private static LegacyAnimation? AnimationOf(object? owner) =>
        owner?.GetType().GetProperty(AnimationProperty, Members)?.GetValue(owner) as LegacyAnimation;
}
