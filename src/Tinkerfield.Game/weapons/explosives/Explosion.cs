namespace Tinkerfield.Game.Weapons;

/// <summary>Blows its object up, once, at a call or when its fuse has burnt.</summary>
public class Explosion : Behaviour
{
    private const float PowerPerImpulse = 100;

    public float radius = 10;
    public Vector2 direction;
    public float power = 500;

    /// <summary>The depth at which the effect is shown.</summary>
    public float explosionLayer = -2;

    /// <summary>Seconds.</summary>
    public float fuseLength = 3;
    public bool destroyObject;
    public Vector3 fuseSparksOffset;
    public EffectManager.ExplosionType explosionType;
    public string explosionTypeName = "";

    /// <summary>The child that shows the fuse burning.</summary>
    [DoNotSerialize] public SceneObject? fuseEffectPrefab;
    public float explosionObjectRadius = 2;
    public bool hasFuse;
    public bool fuseEnabled;
    public bool dontDestroyParent;
    public float explosionSize;

    private float fuseTimer;
    private bool explosionTriggered;

    /// <summary>Zero stands for the component's own position.</summary>
    private Vector3 explodeLocation;
    private float explosionVolumeMultiplier;

    private bool IsBurning => !GameVariables.buildMode && fuseEnabled && hasFuse && !explosionTriggered;

    /// <summary>Goes off where it is, with the owner's power and radius if it has any.</summary>
    public void TriggerExplosion(bool useFuse)
    {
        var carrier = Get<tumbleGameObject>();
        if (carrier is { explosionPower: not 0 })
            power = carrier.explosionPower;
        if (carrier is { explosionRadius: not 0 })
            radius = carrier.explosionRadius;
        TriggerExplosion(useFuse, Vector3.Zero);
    }

    public void TriggerExplosion(bool useFuse, Vector3 explodeLocation)
    {
        this.explodeLocation = explodeLocation;
        if (useFuse)
            fuseEnabled = true;
        else
            explodeRadius();
    }

    public void TriggerExplosion(
        bool useFuse, Vector3 explodeLocation, bool destroyObject, float explosionPower,
        float explosionVolumeMultiplier)
    {
        (this.explosionVolumeMultiplier, power, this.destroyObject) =
            (explosionVolumeMultiplier, explosionPower, destroyObject);
        TriggerExplosion(useFuse, explodeLocation);
    }

    /// <summary>The explosion itself. It passes through walls.</summary>
    public void explodeRadius()
    {
        if (explosionTriggered)
            return;

        explosionTriggered = true;
        var centre = (explodeLocation.IsNear(Vector3.Zero) ? Transform.Position3 : explodeLocation).XY();
        if (power > 0)
            BlastAround(centre, radius, power, Transform.Position3);

        if (explosionVolumeMultiplier == 0)
            explosionVolumeMultiplier = 1;
        EffectManager.instance.CreateNewExplosion(
            explosionTypeName, centre.WithZ(explosionLayer), 0, explosionVolumeMultiplier);
        if (destroyObject)
            Get<tumbleGameObject>()?.OnRemoved();
    }

    public void ResetTimer() => fuseTimer = 0;

    /// <summary>Whether nothing but the target's siblings lies between the two.</summary>
    public bool lineOfSight(Transform target, Transform explosionPos)
    {
        List<Hit> hits = [];
        PhysicsWorld.LinecastAll(target.Position, explosionPos.Position, hits);
        return hits.Select(hit => hit.Collider.Owner).All(struck =>
            struck == target.Owner || struck == explosionPos.Owner || struck.Parent == target.Owner.Parent);
    }

    protected override void OnFrame()
    {
        fuseEffectPrefab.OrNone()?.Active = IsBurning;
        if (!IsBurning)
            return;

        fuseTimer += Clock.Delta;
        if (fuseTimer < fuseLength)
            return;
        explodeRadius();
        ResetTimer();
    }

    /// <summary>Pushes and damages everything in range, except what lies exactly at the carrier's position.</summary>
    public static void BlastAround(Vector2 centre, float radius, float power, Vector3 carrierPosition)
    {
        // A list of its own, because one explosion can set off another.
        List<Collider> inRange = [];
        PhysicsWorld.OverlapCircle(centre, radius, inRange);
        foreach (var collider in inRange)
        {
            if (collider.Exists() && collider.Get<Body>() is { } body && collider.Get<tumbleGameObject>() is { } victim
                && !victim.Transform.Position3.IsNear(carrierPosition))
            {
                Blast(victim, body, collider, centre, power);
            }
        }
    }

    /// <summary>The push is the same at every distance; the damage falls off with it.</summary>
    private static void Blast(tumbleGameObject victim, Body body, Collider collider, Vector2 centre, float power)
    {
        if (victim.staticMode)
            victim.StaticModeOff(Vector2.Zero);

        var away = victim.Transform.Position - centre;
        if (away.IsNear(Vector2.Zero))
            return;

        var damage = power / away.Length();
        body.AddImpulse(away * damage / PowerPerImpulse);
        if (victim is tumbleRagdollObject limb && limb.ragdollparent.OrNone() is { RagdollMode: false })
            limb.SetRagdoll();
        victim.TakeExplosionDamage(damage);
        EffectManager.instance.CreateCollisionEffect(collider.Material, victim.Transform.Position3, damage);
    }
}
