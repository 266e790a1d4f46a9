namespace Tinkerfield.Game.Gadgets;

/// <summary>Keeps turning its body toward a direction.</summary>
public class object_test : tumbleGameObject
{
    public Vector2 lookDir, lookTowards;
    public float maxTorque, maxSpeed;

    protected override void OnPhysicsStep() =>
        Utilities.RotateTowardsVector(Transform, lookDir, lookTowards, maxTorque, maxSpeed);
}
