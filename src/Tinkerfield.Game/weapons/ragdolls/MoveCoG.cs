namespace Tinkerfield.Game.Weapons;

/// <summary>Keeps a marker on a figure's torso.</summary>
public sealed class MoveCoG : Behaviour
{
    public Transform torso = null!;

    protected override void OnFrame() => Transform.Position3 = torso.Position3;
}
