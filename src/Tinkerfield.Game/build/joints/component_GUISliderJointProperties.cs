namespace Tinkerfield.Game.Build;

/// <summary>The settings of a player's slider. Its axis turns with the object that it sits on.</summary>
public class component_GUISliderJointProperties : JointPropertyGroup
{
    /// <summary>The slider holds its place when an up/down trigger ends.</summary>
    public bool isStatic;
    public bool initialised;
    [DoNotSerialize] public Template suspensionDirectionPrefab = null!;

    /// <summary>Degrees from the parent's up.</summary>
    public float sliderAngle;

    public override AutoHinge.JointType Kind => AutoHinge.JointType.SliderJoint;

    public bool IsStatic => isStatic;

    /// <summary>The axis as the joint point wants it, which adds the parent's angle itself.</summary>
    public float GetSuspensionRotationWorldZ() => sliderAngle;

    public void UpdateDirectionArrow(float rotation) => Indicator.OrNone()?.Transform.Angle = rotation;

    protected override void MakeRows()
    {
        MakeIndicator(suspensionDirectionPrefab).FixedRotationOn = false;
        AddCheckBox("Static with no trigger", "StaticWithNoTrigger", isStatic, on => isStatic = on);
        AddSlider("Slider Joint Angle", "SliderJointAngle", (-180, 180), isWhole: true,
            sliderAngle, value => sliderAngle = value);
        initialised = true;
    }
}
