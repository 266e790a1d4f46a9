namespace Tinkerfield.Game.Objects;

/// <summary>A plain part, whose explosion damage always goes to its parent.</summary>
public class tumbleChildObject : tumbleGameObject
{
    public FixedJoint? drivingJoint;

    public override void TakeExplosionDamage(float damage)
    {
        if (isDestroyable && parentOfChildren.Exists())
            parentOfChildren.curHitPoints -= damage;
    }
}
