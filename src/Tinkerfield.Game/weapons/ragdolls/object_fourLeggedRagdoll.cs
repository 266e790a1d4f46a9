namespace Tinkerfield.Game.Weapons;

/// <summary>The root or a part of a simpler animal, which takes no impact damage and does not bleed.</summary>
public class object_fourLeggedRagdoll : tumbleRagdollObject
{
    public override void CheckForDamage() => DestroyPieceIfSpent();

    protected override void OnFrame()
    {
        if (HangsOnDisabledPart)
            RemoveChildJoint();
        base.OnFrame();
    }
}
