namespace Tinkerfield.Game.Shell;

/// <summary>A cloud, with the speed at which it drifts.</summary>
public class MovingCloud : Behaviour
{
    private const float SlowestDrift = 0.04f;
    private const float FastestDrift = 0.8f;

    public Vector2 speed;
    public float boundsSize;

    /// <summary>Its own picture and its companions', gathered when first hidden.</summary>
    private SpriteVisual[]? sprites;

    private bool isShown = true;

    protected override void OnFirstFrame()
    {
        speed.X = Dice.Range(SlowestDrift, FastestDrift);
        boundsSize = Require<SpriteVisual>().LocalBounds.Width * Transform.LocalScale.X;
    }

    /// <summary>
    /// Puts the cloud's pictures in the drawing or takes them out. It drifts either way: only what is drawn is
    /// sampled in every step, and a view holds a handful of a level's clouds.
    /// </summary>
    public void Show(bool shown)
    {
        if (shown == isShown)
            return;

        isShown = shown;
        sprites ??= GetAllInTree<SpriteVisual>();
        foreach (var sprite in sprites)
            sprite.Enabled = shown;
    }
}
