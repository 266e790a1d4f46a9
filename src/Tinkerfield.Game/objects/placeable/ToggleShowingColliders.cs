/*
 * Switches an object between grey, a flat tint and its own look. Spline shapes have their fill
 * colour replaced and remembered in splineOriginalColour, while other objects have greyscale and
 * tint effects switched on or off. SetToOriginalColour undoes either change.
 */
namespace Tinkerfield.Game.Objects;

/// <summary>Greys and tints one object for the show-colliders view.</summary>
public class ToggleShowingColliders : Behaviour
{
    public float splineGrayScaleValue;

    /// <summary>A spline shape's own colour, while the view has replaced it.</summary>
    [Authored] private Colour? splineOriginalColour;

    public void SetToGreyScale()
    {
        // A non-simple member of a selected parent keeps its present look.
        if (Get<tumbleGameObject>() is { isSimpleObject: false } member && member.GetParent().isSelected)
            return;

        if (Get<SplineVisual>() is { } shape)
        {
            // Only the first call stores the colour, so grey after a tint is still worked out from
            // the shape's own colour. For (1, 0.5, 0) it is 0.2989 + 0.2935 = 0.5924.
            var own = splineOriginalColour ??= shape.FillColour;
            var grey = splineGrayScaleValue = 0.2989f * own.R + 0.587f * own.G + 0.114f * own.B;
            shape.FillColour = new Colour(grey, grey, grey);
            return;
        }

        foreach (var target in Targets())
        {
            target.Get<TintEffect>()?.Enabled = false;
            target.GetOrAdd<GreyscaleEffect>().Enabled = true;
        }
    }

    public void SetToOriginalColour()
    {
        if (Get<SplineVisual>() is { } shape)
            shape.FillColour = splineOriginalColour ?? shape.FillColour;
        // Cleared so that the next change captures the fill colour afresh.
        splineOriginalColour = null;

        foreach (var target in Targets())
        {
            target.Get<GreyscaleEffect>()?.Enabled = false;
            target.Get<TintEffect>()?.Enabled = false;
        }
    }

    public void SetToColour(Colour color)
    {
        if (Get<SplineVisual>() is { } shape)
        {
            splineOriginalColour ??= shape.FillColour;
            shape.FillColour = color;
            return;
        }

        foreach (var target in Targets())
        {
            target.Get<GreyscaleEffect>()?.Enabled = false;
            var tint = target.GetOrAdd<TintEffect>();
            (tint.Colour, tint.Enabled) = (color, true);
        }
    }

    /// <summary>
    /// A variable-length object is treated through its existing segments, any other as itself.
    /// </summary>
    private IEnumerable<SceneObject> Targets() =>
        Get<object_variableLength>()?.childrenOfParent.Where(segment => segment.Exists()) ?? [Owner];
}
