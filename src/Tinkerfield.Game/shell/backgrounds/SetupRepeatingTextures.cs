/*
 * Instantiates each strip template in a row under the parallax parent, then has that parent
 * collect its layers so that camera moves reach them. Initialize does its work once until Reset
 * clears the flag and removes the layers not marked to be kept.
 */
namespace Tinkerfield.Game.Shell;

/// <summary>
/// Lays strips of background side by side, over all that the camera can see of them as it crosses the world.
/// </summary>
public class SetupRepeatingTextures : Behaviour
{
    private const float StripDepth = 10;

    public static SetupRepeatingTextures instance = null!;

    public List<Template> repeatingParallaxObjects = [];
    public ParallaxBackground parallaxBackground = null!;

    private bool initialised;

    public void Initialize()
    {
        if (initialised)
            return;

        initialised = true;
        repeatingParallaxObjects.ForEach(Lay);
        parallaxBackground.SetLayers();
    }

    /// <summary>Removes the strips, the clouds and the trees.</summary>
    public void Reset()
    {
        initialised = false;
        // Iterates over a copy, because destroying a child changes the collection being walked.
        foreach (var child in parallaxBackground.Owner.Children.ToArray())
        {
            if (child.Get<ParallaxLayer>() is { dontDestroyOnReset: false })
                child.DestroyNow();
        }
    }

    protected override void OnCreated() => instance = this;

    private void Lay(Template strip)
    {
        var layer = strip.Root.Require<ParallaxLayer>();
        // Rounding down makes neighbours overlap slightly instead of leaving gaps: 12.8 steps by
        // 12. A width of 0 would keep the loop below from ever ending.
        int width = (int)strip.Root.Require<SpriteVisual>().Bounds.Width;
        if (width < 1)
        {
            Log.Warning($"The background strip {strip} is less than a unit wide and was left out.");
            return;
        }

        // A layer that follows the camera more needs a shorter row: with a world 200 wide, factor
        // 0 gives 100 and factor 0.5 gives 75.
        float reach = (1 - layer.parallaxFactor / 2) * GameVariables.worldSizeX / 2;
        // Places the row where it would be had the layer followed the camera from X 0.
        float shift = Camera.Main.Transform.Position.X * layer.parallaxFactor;
        for (int x = (int)-reach; x <= reach; x += width)
            strip.Instantiate(parallaxBackground.Owner)
                .Transform.LocalPosition3 = new Vector3(x + shift, layer.yOffset, StripDepth);
    }
}
