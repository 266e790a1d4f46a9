/*
 * Switches between two states: while attachedJoint is dragged the motor is off and the body has
 * the dragging drag, and after release the motor runs at speed 0 with the stored drag back.
 * Initialise must have run before a frame has any effect.
 */
namespace Tinkerfield.Game.Weapons;

/// <summary>Lets the player swing a motorised arm by dragging it; the motor then holds it where it was left.</summary>
[SerializeAll]
public class component_draggableHinge : component_base
{
    public tumbleGameObject attachedJoint = null!;
    public float dragWhileDragging;

    private HingeJoint? joint;
    private JointMotor jointMotor;
    private bool dragStart;
    private Body? rb;
    private bool initialised;

    public bool initialiseOnStart;

    public void Initialise()
    {
        // Both OnFirstFrame and another object may call this, so only the first call counts.
        if (initialised)
            return;

        (joint, rb) = (Require<HingeJoint>(), attachedJoint.Require<Body>());
        jointMotor = joint.Motor;
        joint.UseMotor = initialised = true;
    }

    protected override void OnFirstFrame()
    {
        if (initialiseOnStart)
            Initialise();
    }

    protected override void OnFrame()
    {
        if (joint.IsNone() || rb.IsNone())
            return;

        if (attachedJoint.isBeingDragged)
        {
            (dragStart, joint.UseMotor) = (true, false);
            rb.Drag = rb.AngularDrag = dragWhileDragging;
        }
        else if (dragStart)
        {
            // Runs once for each drag, since dragStart is cleared below. Only the speed changes,
            // and at 0 the motor resists movement.
            jointMotor = joint.Motor with { Speed = 0 };
            (joint.Motor, joint.UseMotor, dragStart) = (jointMotor, true, false);
            (rb.Drag, rb.AngularDrag) = (attachedJoint.storedLinearDrag, attachedJoint.storedAngularDrag);
        }
    }
}
