namespace Tinkerfield.Game.Gadgets;

/// <summary>Keeps its body at one height.</summary>
public sealed class Contraints : Behaviour
{
    protected override void OnFirstFrame() => Require<Body>().Constraints = BodyConstraints.FreezePositionY;
}
