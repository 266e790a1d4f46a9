namespace Tinkerfield.Game.Vehicles;

/// <summary>The torques that keep machines upright. Tilts are degrees, anticlockwise.</summary>
internal static class Steering
{
    private const float NearLevel = 5;
    private const float Percent = 0.01f;

    /// <summary>How far an object leans from upright, from -180 to 180.</summary>
    public static float Tilt(this Transform pose) => Vector2.UnitY.AngleTo(pose.Up);

    /// <summary>
    /// A hundredth of the strength for each degree, against the tilt. Close to level it may act with the tilt instead,
    /// which keeps a hovering machine swaying.
    /// </summary>
    public static float RightingTorque(float tilt, float strength, bool reversesNearLevel) =>
        (reversesNearLevel && Math.Abs(tilt) <= NearLevel ? 1 : -1) * tilt * strength * Percent;

    /// <summary>A hundredth of the force for each degree and one more, against the tilt.</summary>
    public static float StabilisingTorque(float tilt, float force) =>
        Maths.Sign(-tilt) * (1 + Math.Abs(tilt)) * force * Percent;
}
