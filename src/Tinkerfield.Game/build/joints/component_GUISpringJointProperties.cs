/*
 * Offers a spring's damping ratio and frequency as sliders whose callbacks write straight into the
 * fields, from which object_customJoint.UpdateJointProperties copies them into the joint point.
 */
namespace Tinkerfield.Game.Build;

/// <summary>The settings of a player's spring joint.</summary>
public class component_GUISpringJointProperties : JointPropertyGroup
{
    public float springJointDampingRatio = 0.8f;
    public float springJointFrequency = 6;
    public bool initialised;

    public override AutoHinge.JointType Kind => AutoHinge.JointType.SpringJoint;

    /// <summary>
    /// Binds the current field values, so making the rows again keeps earlier changes.
    /// </summary>
    protected override void MakeRows()
    {
        AddSlider("Spring Damping Ratio", "SpringDampingRatio", (0, 1), isWhole: false,
            springJointDampingRatio, value => springJointDampingRatio = value);
        AddSlider("Spring Frequency", "SpringFrequency", (0, 50), isWhole: false,
            springJointFrequency, value => springJointFrequency = value);
        initialised = true;
    }
}
