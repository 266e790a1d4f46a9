namespace Tinkerfield.Game.Weapons;

/// <summary>A part of a ragdoll cannon, which passes through the cannon's base.</summary>
public class object_ragdollCannonChildren : object_objectCannonChildren
{
    protected override void OnFirstFrame()
    {
        SetIgnored(Get<Collider>(), baseObject.Get<Collider>(), true);
        base.OnFirstFrame();
    }
}
