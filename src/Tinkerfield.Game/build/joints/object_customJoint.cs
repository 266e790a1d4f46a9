namespace Tinkerfield.Game.Build;

/// <summary>A joint that the player places.</summary>
public class object_customJoint : tumbleGameObject
{
    public AutoHinge.JointType customJointType;
    public bool useJointMotor;

    public string JointDescription(string typeName) => ""; // TODO

    public void ChangeJointTypeByText(string typeName)
    {
        // TODO
    }
}
