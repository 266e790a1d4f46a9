namespace Tinkerfield.Engine.Rendering;

/// <summary>What an animated sprite does over some seconds. Whatever a clip leaves unset, it leaves alone.</summary>
public sealed class AnimationClip(float seconds)
{
    /// <summary>Shows nothing.</summary>
    public static AnimationClip Hidden => new(0) { IsVisible = false };

    /// <summary>Shows the sprite as it is.</summary>
    public static AnimationClip Still => new(0);

    public float Seconds => seconds;

    public bool Loops { get; init; }

    public bool IsVisible { get; init; } = true;

    /// <summary>Shown one after another, each for the same time.</summary>
    public IReadOnlyList<Sprite> Frames { get; init; } = [];

    public Gradient? Tint { get; init; }

    /// <summary>The object's local scale on both axes, keeping any mirroring.</summary>
    public Curve? Scale { get; init; }

    /// <summary>Anything else: is given the animated object and the share of the clip that has played.</summary>
    public Action<SceneObject, float>? Apply { get; init; }

    /// <summary>Poses an object for a time counted in lengths of the clip.</summary>
    internal void Show(SceneObject animated, SpriteVisual? visual, float normalisedTime)
    {
        float share = Loops ? normalisedTime % 1 : MathF.Min(normalisedTime, 1);
        if (visual.Exists())
        {
            visual.Enabled = IsVisible;
            visual.Tint = Tint?.At(share) ?? visual.Tint;
            if (Frames.Count > 0)
                visual.Sprite = Frames[Math.Min((int)(share * Frames.Count), Frames.Count - 1)];
        }

        var transform = animated.Transform;
        if (Scale is { } scale)
            transform.LocalScale = Vector2.CopySign(new Vector2(scale.At(share)), transform.LocalScale);
        Apply?.Invoke(animated, share);
    }
}
