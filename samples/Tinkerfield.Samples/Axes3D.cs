namespace Tinkerfield.Samples;

/// <summary>
/// A transform's axes in three dimensions. Objects turn only about z, so forward is always along z.
/// </summary>
public static class Axes3D
{
    public static Vector3 Forward(this Transform transform) => Vector3.UnitZ;

    public static Vector3 Right(this Transform transform) => new(transform.Right, 0);

    public static Vector3 Up(this Transform transform) => new(transform.Up, 0);
}
