namespace Tinkerfield.Game.Gadgets;

/// <summary>Gives hit points back to the first damaged object that touches it in play.</summary>
public class object_healthPickup : tumblePickupObject
{
    private const float MostHitPoints = 5000;

    public float healthToRegenerate;

    private component_GUISlider? hitPointsSlider;
    private bool postLoad;

    public void UpdateHitPointsToRegenerate() =>
        healthToRegenerate = hitPointsSlider.OrNone()?.SliderValue ?? healthToRegenerate;

    public override void Init()
    {
        hitPointsSlider = this.EnsureSlider(
            "Hitpoints to regenerate", "Object Parameters/HitpointsToRegenerate", 0, MostHitPoints);
        EventManager.StopListening(hitPointsSlider.ChangeEvent, UpdateHitPointsToRegenerate);
        hitPointsSlider.Initialise(healthToRegenerate);
        hitPointsSlider.Listen(this, UpdateHitPointsToRegenerate);
        base.Init();
    }

    public override void Load()
    {
        Get<ShineEffect>()?.Enabled = false;
        postLoad = true;
        base.Load();
    }

    protected override void OnLateFrame()
    {
        if (postLoad)
            Get<ShineEffect>()?.Enabled = true;
        postLoad = false;
        base.OnLateFrame();
    }

    protected override void OnOverlapBegin(Collider other)
    {
        // The wreck that left this pickup is still there until its frame ends.
        if (GameVariables.buildMode || awaitingDestruction
            || other.Get<tumbleGameObject>()?.GetParent() is not { awaitingDestruction: false } target
            || target.curHitPoints >= target.hitPoints)
            return;

        target.curHitPoints = Math.Min(target.hitPoints, target.curHitPoints + healthToRegenerate);
        EffectManager.instance.CreateHealthEffect(Transform.Position3);
        SoundManager.instance.PlaySpatialisedSFX(impactSound, Transform);
        OnRemoved();
    }
}
