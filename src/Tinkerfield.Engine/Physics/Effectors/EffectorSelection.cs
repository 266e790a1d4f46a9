namespace Tinkerfield.Engine.Physics;

/// <summary>Whose centre a point effector measures from or pushes at. The numbers are stored in level files.</summary>
public enum EffectorSelection
{
    Rigidbody = 0,
    Collider = 1,
}
