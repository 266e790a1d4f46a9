namespace Tinkerfield.Game.Build;

/// <summary>
/// A joint point: a spot on an object that, in build mode, finds a partner by overlap, and in play is joined to it.
/// This file holds the settings, whose order is the file format.
/// </summary>
[LevelComponent]
public partial class AutoHinge : Behaviour
{
    /// <summary>
    /// The whole object that the point belongs to; none until it is found, and on a point that is off.
    /// </summary>
    public tumbleGameObject? parent;

    /// <summary>The joint built in play. It lives on the partner.</summary>
    public Joint? joint;

    /// <summary>Shown in build mode, coloured by the connection.</summary>
    public SceneObject? jointMarkerObj;

    /// <summary>Shown in play while the joint holds.</summary>
    public SceneObject? jointObjectObj;
    public bool isLeft;
    public bool isRight;
    public bool useMotor;
    public JointMotor jointMotor;
    public bool useLimits;
    public float dampingRatio;
    public float frequency;

    /// <summary>The force and the torque at which the joint breaks.</summary>
    public float maxTorque;
    public float motorTorque;
    public float motorSpeed;

    /// <summary>Degrees for a hinge, tenths of a unit for a slider.</summary>
    public float lowerLimit;
    public float upperLimit;

    /// <summary>The joint holds the partner against the world.</summary>
    public bool noConnectedBody;

    /// <summary>A hinge that holds its angle, but can be dragged to another in play.</summary>
    public bool draggableToPosition;
    public bool parentIsBeingDragged;
    public float dragWhileDragging = 20;
    public bool disabledJoint;

    /// <summary>Degrees: the direction of a wheel's suspension or of a slider's axis.</summary>
    public float suspensionAngle;
    public bool jointIsConnected;

    /// <summary>The partner. It is remembered after a disconnection.</summary>
    public tumbleGameObject? otherConnectedBody;
    public tumbleGameObject? savedConnectedBody;
    public JointType jointType;

    private bool isActive = true;

    public enum JointType { FixedJoint, WheelJoint, HingeJoint, SpringJoint, SliderJoint }

    [DoNotSerialize]
    public bool UseMotor
    {
        get => useMotor;
        set => useMotor = value;
    }

    /// <summary>Whether the point may connect. Any assignment disconnects an active point.</summary>
    [DoNotSerialize]
    public new bool IsActive
    {
        get => isActive;
        set
        {
            if (isActive)
                RemoveHinge();
            isActive = value;
        }
    }
}
