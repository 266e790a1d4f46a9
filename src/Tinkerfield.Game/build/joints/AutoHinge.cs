namespace Tinkerfield.Game.Build;

/// <summary>A spot on an object that joins it to another.</summary>
public class AutoHinge : Behaviour
{
    public enum JointType { FixedJoint, WheelJoint, HingeJoint, SpringJoint, SliderJoint }

    public void KinematicsOn()
    {
        // TODO
    }

    public void KinematicsOff()
    {
        // TODO
    }

    public void RemoveHinge()
    {
        // TODO
    }

    public void SetupHinge(SceneObject other)
    {
        // TODO
    }
}
