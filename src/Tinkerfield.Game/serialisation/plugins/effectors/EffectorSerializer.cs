/*
 * Turns an effector into a flat list of property values and back by reflection, so a derived class
 * only names its settings.
 */
using System.Reflection;

namespace Tinkerfield.Game.Serialisation;

/// <summary>Stores an effector as the three settings that all have, followed by the named ones.</summary>
public abstract class EffectorSerializer<T>(params string[] ownSettings) : ComponentSerializerExtensionBase<T>
    where T : Effector
{
    /// <summary>
    /// The order here is the stored order, as values are matched by position. The area effector's
    /// six names make nine values.
    /// </summary>
    private readonly PropertyInfo[] settings = Array.ConvertAll<string, PropertyInfo>(
        [nameof(Effector.ColliderMask), nameof(Effector.UseColliderMask), nameof(Effector.Enabled), .. ownSettings],
        name => typeof(T).GetProperty(name)!);

    public override object?[] Save(T target) => Array.ConvertAll(settings, setting => setting.GetValue(target));

    public override void LoadInto(object?[] data, T instance)
    {
        foreach (var (setting, value) in settings.Zip(data))
            setting.SetValue(instance, value);
    }

    /// <summary>
    /// Count and exact types must match, so a null, or an int where a float belongs, is refused.
    /// </summary>
    protected override bool IsSound(object?[] data) =>
        data.Select(value => value?.GetType()).SequenceEqual(settings.Select(setting => setting.PropertyType));
}
