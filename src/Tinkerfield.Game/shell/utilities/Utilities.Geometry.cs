namespace Tinkerfield.Game.Shell;

// Angles are in degrees, anticlockwise.
public static partial class Utilities
{
    public static Vector2 Vector2FromAngle(float degrees) => Maths.Direction(degrees);

    public static Vector2 Vector2FromAngle(Vector2 vector, float degrees) => vector.Rotated(degrees);

    /// <summary>Turns a vector and logs the result.</summary>
    public static Vector2 Rotate(Vector2 vector, float degrees)
    {
        var turned = vector.Rotated(degrees);
        Log.Info($"Rotated to {turned}");
        return turned;
    }

    /// <summary>Turns a point about a pivot by Euler angles: about z first, then x, then y.</summary>
    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Vector3 angles)
    {
        var radians = Vector3.DegreesToRadians(angles);
        var rotation = Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        return Vector3.Transform(point - pivot, rotation) + pivot;
    }

    /// <summary>Brings angles above 180 down by a turn; negative ones stay negative, so -270 is -270.</summary>
    public static float WrapAngle(float angle)
    {
        float rest = angle % 360;
        return rest > 180 ? rest - 360 : rest;
    }

    /// <summary>Gives a negative angle as the same direction above 0 and up to 360.</summary>
    public static float UnwrapAngle(float angle) => angle >= 0 ? angle : 360 + angle % 360;
}
