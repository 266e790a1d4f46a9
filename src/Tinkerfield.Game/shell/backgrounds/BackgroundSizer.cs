namespace Tinkerfield.Game.Shell;

/// <summary>Stretches a band of the sky over the world's width and its own share of the world's height.</summary>
public class BackgroundSizer : Behaviour
{
    /// <summary>The width and height of a band at scale 1.</summary>
    public const float BandSize = 10;

    private const float BandDepth = 10;

    public bool isTroposphere;
    public bool isStrosphere;
    public bool isSpace;
    public bool isMoonGravity;

    public void Resize()
    {
        float height = GameVariables.worldSizeY;
        float low = GameVariables.troposherePercentage, middle = GameVariables.stratospherePercentage;
        float high = 1 - low - middle;
        float moon = GameVariables.moonGravityYSize * BandSize;

        if (isTroposphere)
            Span(centre: height * low / 2, height * low);
        if (isStrosphere)
            Span(centre: height * (low + middle / 2), height * middle);
        if (isSpace)
            Span(centre: height * (1 - middle + high / BandSize) - moon / 2, height * high - moon);
        if (isMoonGravity)
            Span(centre: height - moon / 2, moon);
    }

    protected override void OnFirstFrame() => Resize();

    private void Span(float centre, float height)
    {
        Transform.LocalScale = new Vector2(GameVariables.worldSizeX, height) / BandSize;
        Transform.Position3 = new Vector3(0, centre, BandDepth);
    }
}
