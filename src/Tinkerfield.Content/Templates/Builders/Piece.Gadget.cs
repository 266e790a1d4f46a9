namespace Tinkerfield.Content.Templates;

// Pictures without a body, and parts that ride up and down on a spring.
public sealed partial class Piece<T>
{
    /// <summary>Adds a child that only shows a picture, such as a lamp.</summary>
    public SpriteVisual Decal(string name, string art, (float X, float Y) at = default, int order = 1) =>
        Child(name, at).Showing(Side.Sprite(art), SortingLayers.Objects, order).Require<SpriteVisual>();

    /// <summary>Lets this part move only along its y axis, so far from where it is.</summary>
    public Piece<T> Sliding(float down, float up) => Joined<SliderJoint>(slider =>
        (slider.AutoConfigureAngle, slider.Angle, slider.UseLimits, slider.Limits) =
            (false, 90, true, new JointLimits(-up, down)));

    /// <summary>Rests this part on a spring that stands on the piece it hangs on.</summary>
    public Piece<T> Sprung(float length, float frequency, float damping) => Joined<SpringJoint>(spring =>
    {
        spring.ConnectedAnchor -= new Vector2(0, length);
        (spring.AutoConfigureDistance, spring.Distance) = (false, length);
        (spring.Frequency, spring.DampingRatio) = (frequency, damping);
    });
}
