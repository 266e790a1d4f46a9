/*
 * Registers its object with the range manager on its first frame and reports its removal, doing
 * nothing without a manager.
 */
namespace Tinkerfield.Compat.Rooms;

/// <summary>Marks an object for <see cref="OnlyInRangeManager"/>.</summary>
public sealed class InRangeItem : Behaviour
{
    public override void OnRemoved() => OnlyInRangeManager.Instance.OrNone()?.DestroyRangedItem(Owner);

    protected override void OnFirstFrame() => OnlyInRangeManager.Instance.OrNone()?.AddRangedItem(Owner);
}
