namespace Tinkerfield.Game.Vehicles;

/// <summary>Raises the motor torque of its object's hinge from nothing to the authored one as play begins.</summary>
public class component_increaseTorqueOverTime : component_base
{
    public bool initialiseOnStart;

    /// <summary>Torque added in each physics step.</summary>
    public float increasePerFrame;

    private HingeJoint? hingejoint;
    [Authored] private float maxTorque;

    protected override void OnFirstFrame()
    {
        if (!initialiseOnStart)
            return;

        // The hinge of a copy is somewhere along the ramp, so the copy keeps its original's goal.
        hingejoint = Require<HingeJoint>();
        if (maxTorque == 0)
            maxTorque = hingejoint.Motor.MaxTorque;
        hingejoint.Motor = hingejoint.Motor with { MaxTorque = 0 };
        initalised = true;
    }

    protected override void OnPhysicsStep()
    {
        if (hingejoint.IsNone())
            return;

        var motor = hingejoint.Motor;
        if (GameVariables.buildMode)
            motor.MaxTorque = 0;
        else if (motor.MaxTorque <= maxTorque)
            motor.MaxTorque += increasePerFrame;
        hingejoint.Motor = motor;
    }
}
