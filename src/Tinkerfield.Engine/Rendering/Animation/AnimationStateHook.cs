namespace Tinkerfield.Engine.Rendering;

/// <summary>
/// Code that runs when an animator enters or leaves a state. All animators of a graph share one hook.
/// </summary>
public abstract class AnimationStateHook
{
    public virtual void OnEnter(SpriteAnimator animator)
    {
    }

    public virtual void OnExit(SpriteAnimator animator)
    {
    }
}
