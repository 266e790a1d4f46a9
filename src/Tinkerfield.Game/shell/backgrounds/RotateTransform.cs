namespace Tinkerfield.Game.Shell;

/// <summary>A decorative part that spins in play, and while building shows only when its parent does.</summary>
public class RotateTransform : Behaviour
{
    /// <summary>Degrees per frame.</summary>
    public float rotateSpeed = -10;

    public bool rotateOn;

    private SpriteVisual? parentSprite;
    private SpriteVisual? ownSprite;

    protected override void OnFirstFrame()
    {
        parentSprite = Owner.Parent.OrNone()?.Get<SpriteVisual>();
        ownSprite = Get<SpriteVisual>();
        if (ownSprite.Exists())
            ownSprite.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (rotateOn && !GameVariables.buildMode)
            Transform.LocalAngle += rotateSpeed;
    }

    protected override void OnPhysicsStep()
    {
        if (GameVariables.buildMode && parentSprite.Exists() && ownSprite.Exists())
            ownSprite.Enabled = parentSprite.Enabled;
    }
}
