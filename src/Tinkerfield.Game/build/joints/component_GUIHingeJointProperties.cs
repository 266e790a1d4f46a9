namespace Tinkerfield.Game.Build;

/// <summary>The settings of a player's hinge.</summary>
public class component_GUIHingeJointProperties : JointPropertyGroup
{
    /// <summary>The hinge holds its angle with a stopped motor.</summary>
    public bool isStatic;
    public bool isDraggableIntoPosition;
    public bool initialised;

    public override AutoHinge.JointType Kind => AutoHinge.JointType.HingeJoint;

    public bool IsStatic => isStatic;

    protected override void MakeRows()
    {
        AddCheckBox("Static hinge joint", "StaticHingeJoint", isStatic, on => isStatic = on);
        AddCheckBox("Draggable into position", "DraggableIntoPosition", isDraggableIntoPosition,
            on => isDraggableIntoPosition = on);
        initialised = true;
    }
}
