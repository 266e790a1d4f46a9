namespace Tinkerfield.Game.Shell;

/// <summary>The easing that panning and following share.</summary>
public static class CameraSmoothing
{
    /// <summary>One step of a critically damped approach that starts from rest. Times are in seconds.</summary>
    public static Vector2 Step(Vector2 current, Vector2 target, float smoothingTime, float stepTime)
    {
        float x = 2 * stepTime / smoothingTime;
        float remaining = (1 + x) / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        return target + (current - target) * remaining;
    }
}
