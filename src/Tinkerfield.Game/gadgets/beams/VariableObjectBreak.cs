namespace Tinkerfield.Game.Gadgets;

/// <summary>Lets a piece of a telescopic beam come loose at high speed.</summary>
public sealed class VariableObjectBreak : Behaviour
{
    /// <summary>Compared with the square of the speed.</summary>
    public float velocityForBrake = 3000;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float angularVelocityForBrake = 2500;

    protected override void OnFrame()
    {
        var body = Require<Body>();
        if (body.Velocity.LengthSquared() > velocityForBrake || body.AngularVelocity > angularVelocityForBrake)
            Get<SliderJoint>()?.Enabled = false;
    }
}
