namespace Tinkerfield.Game.Vehicles;

/// <summary>
/// Makes the rolling part above it walk: its feet take turns to stand on the ground and to swing forward, in step with
/// the distance rolled.
/// </summary>
[DontStore]
public sealed class Gait : Behaviour
{
    /// <summary>How far a planted foot travels back under the knee.</summary>
    private const float StepLength = 1.7f;
    private const float StepHeight = 0.4f;
    private const float AnkleHeight = 0.22f;

    /// <summary>The radius of the rolling part, which is the height of the knee.</summary>
    public float radius;

    /// <summary>The share of a whole cycle of two steps that has been walked.</summary>
    public float phase;

    public Transform[] feet = [];

    /// <summary>One for each foot, a unit long along its own x axis.</summary>
    public Transform[] shins = [];

    private float lastAngle;

    /// <param name="upright">The angle of the walker's body.</param>
    public void Pose(float upright)
    {
        Transform.Angle = upright;
        for (var i = 0; i < feet.Length; i++)
        {
            var ankle = AnkleAt(Maths.Repeat(phase + (float)i / feet.Length, 1));
            feet[i].LocalPosition = ankle;
            (shins[i].LocalAngle, shins[i].LocalScale) = (ankle.AngleDegrees(), new Vector2(ankle.Length(), 1));
        }
    }

    protected override void OnFirstFrame() => lastAngle = Transform.Parent!.Angle;

    protected override void OnLateFrame()
    {
        var roller = Transform.Parent!;
        var rolled = float.DegreesToRadians(Maths.DeltaAngle(roller.Angle, lastAngle)) * radius;
        (lastAngle, phase) = (roller.Angle, Maths.Repeat(phase + rolled / (2 * StepLength), 1));
        Pose(GetInAncestors<object_LandDrone>()?.Transform.Angle ?? 0);
    }

    /// <summary>A foot is planted for the first half of its cycle, and in the air for the second.</summary>
    private Vector2 AnkleAt(float cycle) => new(
        StepLength * (2 * Math.Abs(cycle - 0.5f) - 0.5f),
        AnkleHeight - radius + StepHeight * Math.Max(0, -MathF.Sin(cycle * MathF.Tau)));
}
