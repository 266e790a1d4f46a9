namespace Tinkerfield.Game.Shell;

/// <summary>Plays a sequence of frames in the picture on its object for as long as it is active.</summary>
public sealed class LoadimationAnimation : Behaviour
{
    /// <summary>The frame sheet; nothing plays without one.</summary>
    public Texture? multiSpriteTexture;

    public Sprite[] sprites = [];

    /// <summary>From 0 to 1; a frame lasts one second less this.</summary>
    public float animationSpeed = 0.9f;

    public bool reverse;
    public bool pingpong;

    private int animateVariationsCounter;
    private bool pong;

    protected override void OnActivated()
    {
        if (multiSpriteTexture is not null && sprites.Length > 0)
            StartRoutine(Play(Require<Picture>()));
    }

    protected override void OnDeactivated() => StopAllRoutines();

    private IEnumerator<Wait> Play(Picture picture)
    {
        while (true)
        {
            picture.Sprite = NextFrame();
            yield return Wait.Seconds(1 - animationSpeed);
        }
    }

    private Sprite NextFrame()
    {
        if (pingpong && (animateVariationsCounter == 0 || animateVariationsCounter == sprites.Length))
            reverse = pong = !pong;
        if (reverse && animateVariationsCounter == 0)
            animateVariationsCounter = sprites.Length;

        var frame = sprites[animateVariationsCounter % sprites.Length];
        animateVariationsCounter += reverse ? -1 : 1;
        return frame;
    }
}
