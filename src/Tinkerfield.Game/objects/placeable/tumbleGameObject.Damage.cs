using System.Runtime.CompilerServices;

namespace Tinkerfield.Game.Objects;

// Impacts, explosions and hit points.
public partial class tumbleGameObject
{
    private const float BadlyDamagedShare = 1f / 3;

    private float degradeHitPointsPerSecondDelta;
    private bool partiallyDamaged;
    private bool isReportedDestroyed;
    [Authored] private SceneObject? localDamageEffect;
    private bool impactSoundPlaying;
    private bool impactSoundCanPlay;

    /// <summary>The game's time at which the object last sounded.</summary>
    private float impactSoundPlayedAt;

    /// <summary>Plays a clip, unless the object has sounded a moment ago.</summary>
    public void PlayImpactSound(Sound? clip, Transform source)
    {
        RearmImpactSound();
        if (!impactSoundCanPlay)
            return;

        (impactSoundPlaying, impactSoundCanPlay, impactSoundPlayedAt) = (true, false, Clock.Time);
        if (singlePitchImpactSFX)
            SoundManager.instance.PlaySpatialisedSFX(clip, source, 1);
        else
            SoundManager.instance.PlayImpactSoundWithRandomPitch(clip, source);
    }

    public virtual void TakeExplosionDamage(float damage)
    {
        if (isDestroyable)
            GetParent().curHitPoints -= damage;
    }

    [MethodImpl(HotCode.AtOnce)]
    public virtual void CheckForDamage()
    {
        if (!isDestroyable || GameVariables.buildMode)
            return;

        if (isParent && !partiallyDamaged && curHitPoints < hitPoints * BadlyDamagedShare)
            ShowDamage();
        if (curHitPoints <= 0 && (isParent || destructionTarget))
        {
            ReportDestroyed();
            OnRemoved();
        }
    }

    protected override void OnContactBegin(Contact collision)
    {
        if (TakeImpact(collision, GetParent()))
            PlayImpactSound(
                impactSound ?? SoundManager.instance.GetDefaultImpactSound(standardMaterial.Material), Transform);
        if (staticMode && collision.RelativeVelocity.Length() > staticModeBreakForce)
            StaticModeOff(collision.RelativeVelocity);
    }

    /// <summary>
    /// If the contact is hard enough to count, charges its speed to <paramref name="payer"/> and shows it.
    /// </summary>
    protected bool TakeImpact(Contact collision, tumbleGameObject payer)
    {
        var speed = collision.RelativeVelocity.Length();
        if (speed <= minimumImpactMagnitude)
            return false;

        if (isDestroyable && takesImpactDamage)
            payer.curHitPoints -= speed;
        EffectManager.instance.CreateCollisionEffect(standardMaterial.Material, collision.Point.WithZ(), speed);
        return true;
    }

    /// <summary>
    /// Tells the scenario, once, although a doomed object can see several steps before its frame ends.
    /// </summary>
    protected void ReportDestroyed()
    {
        if (isReportedDestroyed)
            return;
        isReportedDestroyed = true;
        ScenarioManager.instance.currentScenario.OrNone()?.HandleDestroyedObjects(this);
    }

    private void ShowDamage()
    {
        partiallyDamaged = true;
        if (damagedEffect is null || localDamageEffect.Exists())
            return;

        localDamageEffect = damagedEffect.Instantiate(GetBase().Owner);
        localDamageEffect.Transform.LocalPosition = Vector2.Zero;
    }

    private void RemoveDamageEffect()
    {
        localDamageEffect.OrNone()?.Destroy();
        partiallyDamaged = false;
    }

    [MethodImpl(HotCode.AtOnce)]
    private void Degrade()
    {
        if (!degradeIfDamaged || !partiallyDamaged)
            return;

        degradeHitPointsPerSecondDelta += Clock.Delta;
        if (degradeHitPointsPerSecondDelta <= 1)
            return;
        degradeHitPointsPerSecondDelta = 0;
        curHitPoints -= degradeHitPointsPerSecond;
    }

    /// <summary>
    /// Lets the object sound again once a moment of the game's time has passed since it last did: asked as it is
    /// about to, so that nothing need count the time in every frame.
    /// </summary>
    private void RearmImpactSound()
    {
        var since = Clock.Time - impactSoundPlayedAt;
        if (impactSoundPlaying && (since > GameVariables.impactFXRepeatMin || since < 0))
            (impactSoundPlaying, impactSoundCanPlay) = (false, true);
    }
}
