namespace Tinkerfield.Game.Gadgets;

/// <summary>Switches its object off in its first frame.</summary>
public sealed class DeactivateOnLoad : Behaviour
{
    protected override void OnFirstFrame() => Owner.Active = false;
}
