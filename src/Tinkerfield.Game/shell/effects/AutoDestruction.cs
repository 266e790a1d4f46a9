namespace Tinkerfield.Game.Shell;

/// <summary>Hands its object back to its pool when its time is up, once in the component's life.</summary>
public sealed class AutoDestruction : Behaviour
{
    public float Lifetime = 2;
    public bool cleaned;

    protected override void OnFrame()
    {
        Lifetime -= Clock.Delta;
        if (Lifetime > 0 || cleaned)
            return;

        cleaned = true;
        EffectManager.instance.CleanUpEffect(Owner);
    }
}
