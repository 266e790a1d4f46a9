namespace Tinkerfield.Game.Gadgets;

/// <summary>
/// A landscape as a placed object: it takes no damage, and throws up its own soil where it is struck.
/// </summary>
public class object_landscape : tumbleGameObject
{
    public bool mainLandscape;

    /// <summary>The main landscape's polygon is only there to be touched while building.</summary>
    public override void KinematicsOn()
    {
        if (mainLandscape)
            Get<PolygonCollider>()?.Enabled = true;
        base.KinematicsOn();
    }

    public override void KinematicsOff(bool start)
    {
        base.KinematicsOff(start);
        if (mainLandscape)
            Get<PolygonCollider>()?.Enabled = false;
    }

    protected override void OnContactBegin(Contact contact)
    {
        float speed = contact.RelativeVelocity.Length();
        if (speed > minimumImpactMagnitude)
            EffectManager.instance.CreateCollisionEffect(standardMaterial.Material, contact.Point.WithZ(), speed);
    }
}
