namespace Tinkerfield.Game.Build;

/// <summary>
/// A piece of the construction kit. It holds still in play until it is broken loose, and from then on hangs by the
/// joints between its join points and those of its neighbours.
/// </summary>
public class object_construct : tumbleGameObject
{
    private const string DynamicModeRow = "Dynamic Mode";

    public int constructJoinsX, constructJoinsY;
    public bool topJoins, bottomJoins, leftJoins, rightJoins, manualJoins;

    /// <summary>
    /// The impact speed or explosion damage that breaks it loose, and the force that breaks its joints.
    /// </summary>
    public float breakForce;
    public float breakTorque;

    /// <summary>The joints that this piece has made, and those that others have made to it.</summary>
    public int connectedConstructs, connectedOtherConstructs;

    private component_ConstructJoin[] joins = [];

    public bool DynamicMode { get; set; }

    public void ToggleDynamicMode() => DynamicMode = this.FindCheckBox(DynamicModeRow)?.isChecked ?? DynamicMode;

    public void RemoveEdgeShader() => addEdgeShaderEffect(isSelected, selectedOutlineColour);

    /// <summary>Two pieces are joined along one side only, and each pair of points once.</summary>
    public void CreateJoint(component_ConstructJoin thisJoint, component_ConstructJoin otherJoint)
    {
        var other = otherJoint.parentConstruct;
        if (other == this || otherJoint.connectedObject == thisJoint
            || IsJoinedAtAnotherSide(other, thisJoint.jointPos))
            return;

        thisJoint.jointComponent = Owner.Add<FixedJoint>(weld =>
        {
            (weld.BreakForce, weld.BreakTorque, weld.Enabled) = (breakForce, breakTorque, false);
            (weld.ConnectedBody, weld.Anchor) = (other.Get<Body>(), thisJoint.Transform.LocalPosition);
        });
        thisJoint.connectedObject = otherJoint;
        thisJoint.ToggleSpriteRenderer(true);
        connectedConstructs++;
        other.connectedOtherConstructs++;
    }

    public void RemoveJoint(component_ConstructJoin jointToRemove, component_ConstructJoin? otherJoint)
    {
        jointToRemove.jointComponent.OrNone()?.Destroy();
        (jointToRemove.jointComponent, jointToRemove.connectedObject) = (null, null);
        jointToRemove.ToggleSpriteRenderer(false);
        connectedConstructs--;
        otherJoint.OrNone()?.parentConstruct.connectedOtherConstructs -= 1;
    }

    public override void KinematicsOn()
    {
        base.KinematicsOn();
        EnableJoints(false);
    }

    public override void KinematicsOff(bool start)
    {
        base.KinematicsOff(start);
        EnableJoints(true);
        if (!DynamicMode && baseRigidBody.OrNone() is { } body)
            (body.Kind, body.Velocity, body.AngularVelocity) = (BodyKind.Kinematic, Vector2.Zero, 0);
    }

    public override void TakeExplosionDamage(float damage)
    {
        if (damage > breakForce)
            BreakLoose();
        base.TakeExplosionDamage(damage);
    }

    public override void OnDragEnd()
    {
        base.OnDragEnd();
        foreach (var join in joins)
            join.Rejoin();
    }

    public override void OnRemoved()
    {
        foreach (var join in IsRemovable ? joins : [])
        {
            if (join.jointComponent.Exists())
                RemoveJoint(join, join.connectedObject);

            // Takes effect if the removal is undone.
            join.Rejoin();
        }

        base.OnRemoved();
    }

    protected override void OnCreated()
    {
        joins = GetAllInTree<component_ConstructJoin>();
        foreach (var join in joins)
            join.parentConstruct = this;
        base.OnCreated();
    }

    protected override void OnFirstFrame()
    {
        // A copied or loaded piece brings the joints of its original along.
        connectedConstructs = connectedOtherConstructs = 0;
        this.BindCheckBox(DynamicModeRow, DynamicMode, _ => ToggleDynamicMode());
        if (GameVariables.buildMode)
        {
            foreach (var leftover in GetAll<FixedJoint>())
                leftover.Destroy();
            base.KinematicsOn();
        }

        base.OnFirstFrame();
    }

    protected override void OnContactBegin(Contact collision)
    {
        if (collision.RelativeVelocity.Length() > breakForce)
            BreakLoose();
        base.OnContactBegin(collision);
    }

    protected override void OnJointBroken(Joint brokenJoint)
    {
        foreach (var join in joins.Where(join => join.jointComponent == brokenJoint))
            RemoveJoint(join, join.connectedObject);
        base.OnJointBroken(brokenJoint);
    }

    private bool IsJoinedAtAnotherSide(object_construct other, component_ConstructJoin.JointPos side) =>
        joins.Any(join => join.jointPos != side && join.connectedObject.OrNone()?.parentConstruct == other);

    private void BreakLoose()
    {
        if (DynamicMode || GameVariables.buildMode)
            return;

        DynamicMode = true;
        this.FindCheckBox(DynamicModeRow)?.IsChecked = true;
        KinematicsOff(false);
    }

    private void EnableJoints(bool enabled)
    {
        foreach (var join in joins)
            join.jointComponent.OrNone()?.Enabled = enabled;
    }
}
