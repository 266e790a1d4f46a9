namespace Tinkerfield.Content.Templates;

/// <summary>The skeleton that all humanoids share, so that each fits every seat. The origin is the hips.</summary>
public static class Anatomy
{
    public const float ShoulderHeight = 1.12f;
    public const float NeckHeight = 1.42f;

    /// <summary>From shoulder to elbow, and from elbow to the middle of the hand.</summary>
    public const float ArmBone = 0.72f;
    public const float Thigh = 0.92f;
    public const float Shin = 0.86f;
    public const float AnkleHeight = 0.3f;
    public const float HipHeight = Thigh + Shin + AnkleHeight;

    /// <summary>Degrees by which the forearms are raised, standing or driving.</summary>
    public const float ElbowBend = 40;

    private static float Reach => 2 * ArmBone * MathF.Cos(float.DegreesToRadians(ElbowBend / 2));

    /// <summary>The angle of the upper arms that points the hands at a place in the torso's frame.</summary>
    public static float ArmAngleToward(Vector2 place) =>
        (place - new Vector2(0, ShoulderHeight)).AngleDegrees() + 90 - ElbowBend / 2;

    /// <summary>The angle of the torso that brings a place to arm's length from the shoulders.</summary>
    public static float LeanToReach(Vector2 place)
    {
        var cosine = (ShoulderHeight * ShoulderHeight + place.LengthSquared() - Reach * Reach)
            / (2 * ShoulderHeight * place.Length());
        return place.AngleDegrees() + float.RadiansToDegrees(MathF.Acos(Math.Clamp(cosine, -1, 1))) - 90;
    }
}
