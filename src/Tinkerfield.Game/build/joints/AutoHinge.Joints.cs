namespace Tinkerfield.Game.Build;

// Building the physics joint.
public partial class AutoHinge
{
    /// <summary>In levels up to this save version, only fixed joints break.</summary>
    private const int LastUnbreakableVersion = 2;
    private const float SliderLimitsPerUnit = 10;

    /// <summary>The member that stands for the parent in the joint: itself, or its base if it has no body.</summary>
    private tumbleGameObject Carrier => Whole.Has<Body>() ? Whole : Whole.GetBase();

    /// <summary>The whole object, which a point has always found by the time it joins anything.</summary>
    private tumbleGameObject Whole =>
        parent.OrNone() ?? throw new InvalidOperationException($"{Owner.Name} has not found the object it belongs to.");

    /// <summary>Builds the joint on <paramref name="other"/>, which becomes the partner.</summary>
    public void SetupHinge(SceneObject other)
    {
        DestroyJoint();
        joint = jointType switch
        {
            JointType.WheelJoint => other.Add<WheelJoint>(SetUpWheel),
            JointType.HingeJoint => other.Add<HingeJoint>(SetUpHinge),
            JointType.SpringJoint => other.Add<SpringJoint>(SetUpSpring),
            JointType.SliderJoint => other.Add<SliderJoint>(SetUpSlider),
            _ => other.Add<FixedJoint>(),
        };
        if (!noConnectedBody)
            joint.ConnectedBody = Carrier.Get<Body>();
        if (joint is FixedJoint || GameVariables.loadedSaveSaveVersion > LastUnbreakableVersion)
            joint.BreakForce = joint.BreakTorque = maxTorque;

        SetupNewConnectionManual(other.Require<tumbleGameObject>());
        SetAchor(other);
    }

    /// <summary>Puts both ends of the joint where the point is.</summary>
    public void SetAchor(SceneObject connectedObj)
    {
        if (joint.OrNone() is not AnchoredJoint anchored)
            return;

        anchored.Anchor = connectedObj.Transform.ToLocal(Transform.Position);
        if (anchored is FixedJoint or HingeJoint)
            return;
        anchored.AutoConfigureConnectedAnchor = noConnectedBody;
        anchored.ConnectedAnchor = Carrier.Transform.ToLocal(Transform.Position);
    }

    private static float WrappedAngle(Component of) => Utilities.WrapAngle(of.Transform.Angle);

    private void DestroyJoint()
    {
        joint.OrNone()?.DestroyNow();
        joint = null;
    }

    private void SetUpWheel(WheelJoint wheel)
    {
        wheel.Suspension = new JointSuspension(dampingRatio, frequency, suspensionAngle - 90 - WrappedAngle(wheel));
        SetMotor(wheel, useMotor, useMotor ? new JointMotor(motorSpeed, motorTorque) : default);
    }

    private void SetUpHinge(HingeJoint hinge)
    {
        // Limits count from the pose in which the two were joined.
        if (!noConnectedBody)
            hinge.ReferenceAngle = Maths.DeltaAngle(hinge.Transform.Angle, Carrier.Transform.Angle);
        if (useMotor)
            SetMotor(hinge, true, new JointMotor(motorSpeed, motorTorque));
        if (useLimits)
            (hinge.UseLimits, hinge.Limits) = (true, new JointLimits(lowerLimit, upperLimit));
    }

    private void SetUpSpring(SpringJoint spring)
    {
        (spring.DampingRatio, spring.Frequency) = (dampingRatio, frequency);
        (spring.AutoConfigureDistance, spring.Distance) = (false, 0);
    }

    private void SetUpSlider(SliderJoint slider)
    {
        slider.AutoConfigureAngle = false;
        slider.Angle = suspensionAngle + 90 + (noConnectedBody ? 0 : WrappedAngle(Carrier) - WrappedAngle(slider));
        SetMotor(slider, useMotor, useMotor ? new JointMotor(-motorSpeed, motorTorque) : default);
        if (!useLimits)
            return;
        slider.UseLimits = true;
        slider.Limits = new JointLimits(lowerLimit / SliderLimitsPerUnit, upperLimit / SliderLimitsPerUnit);
    }
}
