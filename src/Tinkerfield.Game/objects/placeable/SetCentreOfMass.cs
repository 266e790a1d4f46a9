namespace Tinkerfield.Game.Objects;

/// <summary>Sits on a child object, where the centre of mass of the body above it should be.</summary>
public class SetCentreOfMass : Behaviour
{
    protected override void OnFirstFrame() =>
        Owner.Parent.OrNone()?.Get<Body>()?.CenterOfMass = Transform.LocalPosition;
}
