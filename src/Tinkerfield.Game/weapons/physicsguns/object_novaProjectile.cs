namespace Tinkerfield.Game.Weapons;

/// <summary>A nova, which drifts, pulls and explodes; or, on its child, the sensor that watches for ground.</summary>
public class object_novaProjectile : Behaviour
{
    public const string DestroyAll = "Destroy Nova";

    /// <summary>Units per physics step along its right axis.</summary>
    public float novaSpeed;

    /// <summary>0 means never by time.</summary>
    public float timeBeforeNova;

    public float novaExplosionPower;
    public float gravityPullStartTime;
    public object_novaGun? parent;
    public bool groundColliderCheckObject;
    public object_novaProjectile? colliderCheckParent;

    /// <summary>The glow.</summary>
    public SceneObject? effect;

    private float flightTime;
    private bool hasExploded;

    /// <summary>The area of the pull, and of the explosion.</summary>
    private CircleCollider Reach() => Require<CircleCollider>();

    public void BuildModeOn() => effect.OrNone()?.Active = false;

    public void BuildModeOff() => effect.OrNone()?.Active = true;

    public void Explode()
    {
        if (hasExploded)
            return;

        hasExploded = true;
        var explosion = Require<Explosion>();
        (explosion.radius, explosion.power) = (Reach().Radius, novaExplosionPower);
        explosion.explodeRadius();
        parent.OrNone()?.OnProjectileDestroy();
        Owner.Destroy();
    }

    protected override void OnFirstFrame()
    {
        if (groundColliderCheckObject)
            return;

        Reach().Enabled = false;
        EventManager.StartListening("Build Mode On", this, BuildModeOn);
        EventManager.StartListening("Build Mode Off", this, BuildModeOff);
        EventManager.StartListening(DestroyAll, this, Explode);
        if (GameVariables.buildMode)
            BuildModeOn();
    }

    protected override void OnPhysicsStep()
    {
        if (groundColliderCheckObject)
            return;

        // An unseen nova would otherwise get in the way of the player's taps.
        Reach().Enabled &= !GameVariables.buildMode;
        if (GameVariables.buildMode)
            return;

        Transform.Position += Transform.Right * novaSpeed;
        flightTime += Clock.Step;
        Reach().Enabled = flightTime >= gravityPullStartTime;
        if (timeBeforeNova != 0 && flightTime >= timeBeforeNova)
            Explode();
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (groundColliderCheckObject && !GameVariables.buildMode && other.Owner.Layer == Layers.Index("Ground"))
            colliderCheckParent.OrNone()?.Explode();
    }
}
