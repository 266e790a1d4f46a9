/*
 * Carries out the drags and taps of each power. Enable in the same class puts a power's methods
 * into the start, step and end delegates, and the swipe handling calls them in that order. The
 * field powers share one dragger object, whose effector and collider supply force and radius:
 * StartField switches it on, MoveDragger moves it and EndField switches it off. The gravity power
 * only borrows the dragger's position, to remember where the finger was last.
 */
namespace Tinkerfield.Game.Weapons;

// What the powers do under the finger.
public sealed partial class PowersManager
{
    private const float SwirlShare = 0.1f;
    private const float ExplosionDepth = -2;

    /// <summary>The cap on gravity to the right and upwards, and the drag at which its line is fully green.</summary>
    private const float GravityCap = 100;

    /// <summary>Forces of the field; a negative one pulls.</summary>
    public float attractPowerPower = -100, repelPowerPower = 100, whirlwindForce = -100;
    public float explosionPowerPower = 10000, explosionPowerRadius = 5;

    /// <summary>Degrees a frame.</summary>
    public float whirlwindRotationSpeed = 10;

    private PointEffector pe2d = null!;
    private CircleCollider cc2d = null!;
    private PullLine gravityLine = null!;
    private Vector2 gravityManipulatorStartPos;
    private bool hasChangedGravity;

    /// <summary>The name of the effect of the power that explodes.</summary>
    private string? explosion;

    public void CreateExplosion(Vector2 explosionPos, float power, float radius)
    {
        Explosion.BlastAround(explosionPos, radius, power, Transform.Position3);
        EffectManager.instance.CreateNewExplosion(explosion, explosionPos.WithZ(ExplosionDepth));
    }

    private void MoveDragger(Vector2 position) => powerDragger.Transform.Position = position;

    private void StartAttract(Vector2 position) => StartField(position, attractPowerPower);

    private void StartRepel(Vector2 position) => StartField(position, repelPowerPower);

    private void StartWhirlwind(Vector2 position)
    {
        // The two halves push in opposite directions, which makes the swirl: a force of -100 gives
        // -10 and 10. The full force still pulls towards the finger through StartField.
        whirlwindEffector1.ForceMagnitude = SwirlShare * whirlwindForce;
        whirlwindEffector2.ForceMagnitude = -SwirlShare * whirlwindForce;
        whirlwindEffectorParent.Require<RotateTransform>().rotateSpeed = whirlwindRotationSpeed;
        StartField(position, whirlwindForce);
    }

    private void StartField(Vector2 position, float force)
    {
        // Force and place are set before the field is switched on, so it never acts with the last
        // drag's values.
        pe2d.ForceMagnitude = force;
        MoveDragger(position);
        powerDragger.Active = true;
    }

    private void EndField(Vector2 _) => powerDragger.Active = false;

    private void EndNova(Vector2 position)
    {
        // The end of a drag brings no position, so the blast goes off where the dragger was last.
        // A field of radius 5 gives a blast of radius 2.5.
        CreateExplosion(powerDragger.Transform.Position, explosionPowerPower, cc2d.Radius / 2);
        EndField(position);
    }

    private void Detonate(Vector2 position) => CreateExplosion(position, explosionPowerPower, explosionPowerRadius);

    private void StartGravity(Vector2 position)
    {
        gravityManipulatorStartPos = position;
        DragGravity(position);
    }

    private void DragGravity(Vector2 position)
    {
        MoveDragger(position);
        gravityLine.Show(gravityManipulatorStartPos, position, GravityCap);
    }

    private void EndGravity(Vector2 _)
    {
        // The dragger holds the last finger position, as the argument is no use here. The cap
        // works on each axis alone and only from above: a drag of (150, -300) gives gravity (100,
        // -300).
        var drag = powerDragger.Transform.Position - gravityManipulatorStartPos;
        PhysicsWorld.Gravity = Vector2.Min(drag, new Vector2(GravityCap));
        hasChangedGravity = true;
        gravityLine.Hide();
    }

    /// <summary>Gives back the player's own gravity setting. Build mode has no gravity.</summary>
    private void RestoreGravity()
    {
        // DisableAll comes through here for every power, and the flag keeps it from writing
        // gravity that no drag has changed.
        if (hasChangedGravity && !GameVariables.buildMode)
            PhysicsWorld.Gravity = new Vector2(GameVariables.gravityX, GameVariables.gravityY);
        hasChangedGravity = false;
        gravityLine.Hide();
    }

    private void ResizeField(float radius)
    {
        // Also called once at start-up with the collider's own radius, to bring the boxes and
        // effects into line with it.
        cc2d.Radius = radius;
        ResizeHalf(whirlwindEffector1, -1);
        ResizeHalf(whirlwindEffector2, 1);
        foreach (var power in powers)
            power.Effect.OrNone()?.Transform.LocalScale = new Vector2(radius);

        void ResizeHalf(AreaEffector half, int side)
        {
            // The square boxes meet at the centre line: a radius of 4 gives two 4 by 4 boxes
            // centred at Y -2 and 2, covering -4 to 0 and 0 to 4.
            var box = half.Require<BoxCollider>();
            (box.Size, box.Offset) = (new Vector2(radius), new Vector2(0, side * radius / 2));
        }
    }
}
