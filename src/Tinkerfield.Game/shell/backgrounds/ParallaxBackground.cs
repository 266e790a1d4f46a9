namespace Tinkerfield.Game.Shell;

/// <summary>The parent of all parallax layers, to which every move of the camera is reported.</summary>
public class ParallaxBackground : Behaviour
{
    private readonly List<ParallaxLayer> parallaxLayers = [];

    public void SetLayers()
    {
        parallaxLayers.Clear();
        foreach (var (index, child) in Owner.Children.Index())
        {
            if (child.Get<ParallaxLayer>() is not { } layer)
                continue;

            child.Name = $"Layer-{index}";
            parallaxLayers.Add(layer);
        }
    }

    /// <inheritdoc cref="ParallaxLayer.Move"/>
    public void Move(float xDelta, float yDelta)
    {
        if (xDelta == 0 && yDelta == 0)
            return;

        foreach (var layer in parallaxLayers)
            layer.OrNone()?.Move(xDelta, yDelta);
        Get<ZoomingBackdrop>()?.FitToCamera();
    }
}
