namespace Tinkerfield.Game.Shell;

/// <summary>Scatters the clouds and the background trees, and keeps the clouds drifting.</summary>
public class CreateRandomParallaxObjects : Behaviour
{
    private const float displayLayerOffset = -4;
    private const float OrdersPerUnitOfHeight = 2;

    public static CreateRandomParallaxObjects instance = null!;

    public SceneObject parallaxParent = null!;
    public float cloudGeneratorMinX;
    public float cloudGeneratorMaxX;
    public float cloudGeneratorMinY;
    public float cloudGeneratorMaxY;
    public float backgroundTreesMaxY;
    public float backgroundTreesMinY;
    public List<Template> cloudPrefabs = [];
    public List<Template> backgroundTreePrefabs = [];
    public int maxClouds;
    public int maxBackgroundTrees;
    public List<ParallaxLayer> layersToReposition = [];

    private readonly List<MovingCloud> clouds = [];

    private static Vector2 Wind => Vector2.UnitX;

    public void CreateObjects()
    {
        clouds.Clear();
        for (int i = 0; i < maxClouds && cloudPrefabs.Count > 0; i++)
            CreateCloud(Spread(i, maxClouds));
        for (int i = 0; i < maxBackgroundTrees && backgroundTreePrefabs.Count > 0; i++)
            CreateTree(Spread(i, maxBackgroundTrees));
        parallaxParent.Require<ParallaxBackground>().SetLayers();
    }

    /// <summary>Puts the lasting layers where they would be had the camera travelled to its restored place.</summary>
    public void SetPositionOnLoad()
    {
        float cameraX = Camera.Main.Transform.Position.X;
        foreach (var layer in layersToReposition)
            layer.Transform.LocalPosition =
                layer.Transform.LocalPosition with { X = layer.xOffset + cameraX * layer.parallaxFactor };
    }

    protected override void OnCreated()
    {
        instance = this;
        cloudGeneratorMinX = GameVariables.worldSizeX / -4f;
        cloudGeneratorMaxX = GameVariables.worldSizeX / 2f;
        Owner.GetOrAdd<CloudsInView>();
    }

    /// <summary>
    /// Draws the clouds that are within a view's width of the view, and leaves the others out of the drawing, so that
    /// a camera moving that far in a frame meets only clouds already drawn.
    /// </summary>
    public void ShowCloudsNearView()
    {
        var view = Camera.Main.View;
        var backdrop = parallaxParent.Transform;
        float left = backdrop.ToLocal(view.Min).X;
        float right = backdrop.ToLocal(view.Max).X;
        (left, right) = (MathF.Min(left, right), MathF.Max(left, right));
        float width = right - left;
        foreach (var cloud in clouds)
        {
            if (!cloud.Exists())
                continue;

            float x = cloud.Transform.LocalPosition.X;
            cloud.Show(x + cloud.Reach >= left - width && x - cloud.Reach <= right + width);
        }
    }

    protected override void OnPhysicsStep()
    {
        foreach (var cloud in clouds)
        {
            if (cloud.Exists())
                Drift(cloud);
        }
    }

    private void Drift(MovingCloud cloud)
    {
        var position = cloud.Transform.LocalPosition + cloud.speed * Wind * Clock.Step;
        float edge = GameVariables.worldSizeX / 2f + cloud.boundsSize;
        cloud.Transform.LocalPosition = position.X > edge
            ? new Vector2(-edge, Dice.Range(cloudGeneratorMinY, cloudGeneratorMaxY))
            : position;
    }

    private void CreateCloud(float x)
    {
        clouds.Add(Scatter(cloudPrefabs, x, cloudGeneratorMinY, cloudGeneratorMaxY).Require<MovingCloud>());
        GameVariables.cloudCounter++;
    }

    // A tree that stands higher up the picture is farther away.
    private void CreateTree(float x)
    {
        var tree = Scatter(backgroundTreePrefabs, x, backgroundTreesMinY, backgroundTreesMaxY);
        float height = displayLayerOffset + tree.Transform.LocalPosition.Y;
        tree.Require<SpriteVisual>().Order -= (int)MathF.Floor(height * OrdersPerUnitOfHeight);
    }

    /// <summary>
    /// A random place within an equal share of the range, so that no view is left bare or crowded by chance.
    /// </summary>
    private float Spread(int index, int count) =>
        Maths.Lerp(cloudGeneratorMinX, cloudGeneratorMaxX, (index + Dice.Value) / count);

    private SceneObject Scatter(List<Template> templates, float x, float minY, float maxY)
    {
        var copy = Dice.Pick(templates).Instantiate(parallaxParent);
        copy.Transform.LocalPosition = new Vector2(x, Dice.Range(minY, maxY));
        return copy;
    }
}
