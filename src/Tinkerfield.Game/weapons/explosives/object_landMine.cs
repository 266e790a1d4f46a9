namespace Tinkerfield.Game.Weapons;

/// <summary>Destroys itself, and so explodes, when a placed object touches its sensor in play.</summary>
public class object_landMine : tumbleGameObject
{
    public Collider triggerCollider = null!;

    public override void KinematicsOff(bool start)
    {
        base.KinematicsOff(start);
        triggerCollider.IsTrigger = true;
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (!GameVariables.buildMode && other.Has<tumbleGameObject>())
            OnRemoved();
        base.OnOverlapBegin(other);
    }
}
