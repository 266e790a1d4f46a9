namespace Tinkerfield.Game.Shell;

/// <summary>A cloud, with the speed at which it drifts.</summary>
public class MovingCloud : Behaviour
{
    private const float SlowestDrift = 0.04f;
    private const float FastestDrift = 0.8f;

    public Vector2 speed;
    public float boundsSize;

    /// <summary>Its own picture and its companions', gathered when first asked for.</summary>
    private SpriteVisual[]? sprites;

    private float? reach;

    private bool isShown = true;

    protected override void OnFirstFrame()
    {
        speed.X = Dice.Range(SlowestDrift, FastestDrift);
        boundsSize = Require<SpriteVisual>().LocalBounds.Width * Transform.LocalScale.X;
    }

    /// <summary>
    /// How far its pictures stand out from its centre on either side, in its parent's units, as measured when first
    /// asked for: the companions that drift with it reach well beyond its own picture.
    /// </summary>
    public float Reach => reach ??= MeasureReach();

    /// <summary>
    /// Puts the cloud's pictures in the drawing or takes them out. It drifts either way: only what is drawn is
    /// sampled in every step, and a view holds a handful of a level's clouds.
    /// </summary>
    public void Show(bool shown)
    {
        if (shown == isShown)
            return;

        isShown = shown;
        foreach (var sprite in Sprites)
            sprite.Enabled = shown;
    }

    private SpriteVisual[] Sprites => sprites ??= GetAllInTree<SpriteVisual>();

    private float MeasureReach()
    {
        // A cloud drifts in the backdrop that it was made in.
        var (backdrop, centre) = (Transform.Parent!, Transform.LocalPosition.X);
        float most = 0;
        foreach (var sprite in Sprites)
        {
            var bounds = sprite.Bounds;
            float left = backdrop.ToLocal(bounds.Min).X, right = backdrop.ToLocal(bounds.Max).X;
            most = MathF.Max(most, MathF.Max(MathF.Abs(left - centre), MathF.Abs(right - centre)));
        }

        return most;
    }
}
