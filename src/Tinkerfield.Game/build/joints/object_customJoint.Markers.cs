/*
 * Shows how far a selected joint may move in build mode, with angle markers for a hinge and two
 * lines for a slider. UpdateAngleMarkers decides what is visible and, for a slider, calls
 * UpdateSliderRotation, which creates the lines on first use and places them.
 */
namespace Tinkerfield.Game.Build;

using JointType = AutoHinge.JointType;

// What shows the limits of a selected hinge or slider.
public partial class object_customJoint
{
    /// <summary>
    /// Has to agree with SliderLimitsPerUnit in AutoHinge, or the lines would not match the real
    /// travel.
    /// </summary>
    private const float SliderLimitUnit = 0.1f;
    private const float LimitLineWidth = 0.1f;

    [Authored] private LineVisual? upperSliderMarker, lowerSliderMarker;

    public void UpdateAngleMarkers()
    {
        var showsLimits = useJointLimits && isSelected && GameVariables.buildMode;
        upperAngleMarker.Active = lowerAngleMarker.Active = angleMiddleMarker.Active =
            showsLimits && customJointType == JointType.HingeJoint;
        if (upperAngleMarker.Active)
        {
            // With the parent at 30 degrees, an upper limit of 20 and a lower limit of 15, the
            // markers stand at 10 and 45.
            upperAngleMarker.Transform.Angle = JointConnected ? ParentAngle - upperLimit : 0;
            lowerAngleMarker.Transform.Angle = JointConnected ? ParentAngle + lowerLimit : 0;
        }

        // Comes before the lines are switched on or off, because this call creates them.
        if (customJointType == JointType.SliderJoint)
            UpdateSliderRotation(SliderGroup.sliderAngle);
        upperSliderMarker.OrNone()?.Enabled = showsLimits && customJointType == JointType.SliderJoint;
        lowerSliderMarker.OrNone()?.Enabled = showsLimits && customJointType == JointType.SliderJoint;
    }

    public void UpdateSliderRotation(float newRotation)
    {
        sliderRotation = newRotation;
        upperSliderMarker = upperSliderMarker.OrNone() ?? NewLimitLine("UpperSliderMarker", Colour.Blue);
        lowerSliderMarker = lowerSliderMarker.OrNone() ?? NewLimitLine("LowerSliderMarker", Colour.Red);

        var (start, angle) = (Transform.Position, ParentAngle + newRotation);
        // One step is a tenth of a unit along the axis. At angle 0, an upper limit of 20 ends 2
        // units up and a lower limit of 5 ends half a unit down. A zero step shrinks both lines to
        // a point.
        var step = JointConnected ? Vector2.UnitY.Rotated(angle) * SliderLimitUnit : Vector2.Zero;
        upperSliderMarker.SetPoints(start, start + step * upperLimit);
        lowerSliderMarker.SetPoints(start, start - step * lowerLimit);
        SliderGroup.UpdateDirectionArrow(angle);
    }

    private LineVisual NewLimitLine(string name, Colour colour)
    {
        var holder = Owner.AddChild(name);
        holder.Add<DontDestroy>();
        return holder.Add<LineVisual>(line =>
        {
            (line.Material, line.SortingLayer, line.Order) =
                (GameManager.instance.baseUIMaterial, SortingLayers.Foreground, 1);
            line.StartColour = line.EndColour = colour;
            line.StartWidth = line.EndWidth = LimitLineWidth;
            line.Enabled = false;
        });
    }
}
