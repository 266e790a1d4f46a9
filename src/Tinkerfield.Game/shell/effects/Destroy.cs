namespace Tinkerfield.Game.Shell;

/// <summary>On the last state of an effect's animation: returns the effect to its pool, or destroys it.</summary>
public sealed class Destroy : AnimationStateHook
{
    public override void OnEnter(SpriteAnimator animator)
    {
        if (animator.Get<PooledEffect>() is { } pooled)
            pooled.CleanEffect();
        else
            animator.Owner.Destroy();
    }

    public override void OnExit(SpriteAnimator animator) => animator.SetBool(PooledEffect.Fired, false);
}
