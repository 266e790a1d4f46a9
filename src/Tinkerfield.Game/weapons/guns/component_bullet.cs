namespace Tinkerfield.Game.Weapons;

/// <summary>A short-lived body that harms what it hits and vanishes in a ricochet.</summary>
public class component_bullet : component_base
{
    private const float NoCollisionDelay = 0.001f;

    private float timeToLive;
    private float timeToLiveDelta;
    private bool destroyed;

    /// <summary>Pushes the bullet along its right axis; <paramref name="accuracy"/> scatters it in world y.</summary>
    public void initialise(float timeToLive, float bulletVelocity, Collider? parentCollider, float accuracy)
    {
        this.timeToLive = timeToLive;
        if (parentCollider.Exists())
            PhysicsWorld.IgnoreCollision(parentCollider, Require<Collider>());

        var direction = Transform.Right + new Vector2(0, Dice.Range(-accuracy, accuracy));
        Require<Body>().AddForce(direction * bulletVelocity);
    }

    public void HandleDestroy()
    {
        EffectManager.instance.CreateBulletRicochet(Transform.Position3);
        Owner.Destroy();
    }

    // A bullet watches the mode itself, and is too short-lived to be worth a place on the event bus.
    protected override void OnFirstFrame() { }

    protected override void OnFrame()
    {
        destroyed |= GameVariables.buildMode || timeToLiveDelta >= timeToLive;
        timeToLiveDelta += Clock.Delta;
        if (destroyed)
            HandleDestroy();
    }

    protected override void OnContactBegin(Contact collision)
    {
        if (timeToLiveDelta <= NoCollisionDelay)
            return;

        // The others are harmed by the impact itself.
        if (collision.Other.Get<tumbleGameObject>() is { takesImpactDamage: false } struck)
            struck.TakeExplosionDamage(collision.RelativeVelocity.Length());

        destroyed = true;
    }
}
