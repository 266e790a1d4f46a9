namespace Tinkerfield.Game.Objects;

/// <summary>A part of a large toy that has hit points of its own and can break away.</summary>
public class tumbleLargeObjectChild : tumbleToyObject
{
    public bool ignoreCollisionAfterJointBreak;

    /// <summary>Holds the part to its neighbour.</summary>
    public Joint? joint;

    public override void TakeExplosionDamage(float damage)
    {
        if (isDestroyable)
            curHitPoints -= damage;
    }

    public override void CheckForDamage()
    {
        if (!isDestroyable || curHitPoints > 0 || GameVariables.buildMode)
            return;

        if (destructionTarget)
            ReportDestroyed();
        OnRemoved();
    }

    protected override void OnFirstFrame()
    {
        if (!initialised)
        {
            joint = Get<Joint>() ?? joint;
            initialised = true;
        }

        if (!isParent)
            IgnoreOtherParts();
        base.OnFirstFrame();
    }

    protected override void OnContactBegin(Contact collision) => TakeImpact(collision, this);

    protected override void OnJointBroken(Joint brokenJoint)
    {
        base.OnJointBroken(brokenJoint);
        if (brokenJoint == joint)
            BreakAway(brokenJoint, ignoreCollisionAfterJointBreak);
    }
}
