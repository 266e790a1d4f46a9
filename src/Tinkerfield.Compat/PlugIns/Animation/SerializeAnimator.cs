using Tinkerfield.Compat.Inert;

namespace Tinkerfield.Compat.PlugIns;

/// <summary>
/// Stands in for an animator, whose state only <see cref="StoreAnimator"/> saves: it stores nothing and says so.
/// </summary>
[ComponentSerializerFor(typeof(Animator))]
public sealed class SerializeAnimator : ComponentSerializerExtensionBase<Animator>
{
    public override object?[] Save(Animator target)
    {
        Log.Warning($"{target.Owner.Name} has an animator stored without a StoreAnimator, so its state is not saved.");
        return [null];
    }

    public override void LoadInto(object?[] data, Animator instance) => Log.Warning(
        $"{instance.Owner.Name} has an animator loaded without a StoreAnimator, so its state is not restored.");

    protected override bool IsSound(object?[] data) => data is [null];
}
