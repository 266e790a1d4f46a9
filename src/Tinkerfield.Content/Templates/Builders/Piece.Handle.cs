namespace Tinkerfield.Content.Templates;

// Handles: pieces that exist for the player's finger, not for the physics.
public sealed partial class Piece<T>
{
    private const int HandleOrder = 3;

    /// <summary>Makes this piece a round grip in front of everything, hidden until its owner shows it.</summary>
    public Piece<T> Handle(string art, float radius)
    {
        With<SpriteVisual>(visual => (visual.Sprite, visual.SortingLayer, visual.Order, visual.Enabled) =
            (Side.Sprite(art), SortingLayers.Foreground, HandleOrder, false));
        Collider<CircleCollider>(circle => (circle.Radius, circle.IsTrigger, circle.Enabled) = (radius, true, false));
        return Material(Materials.Default).Fixed().Indestructible().Set(handle =>
        {
            handle.isUIObject = handle.noPaintMode = true;
            handle.canAttachJoint = handle.canAttachCustomJoint = handle.canBeMultiSelected = false;
            handle.isSnappable = handle.canChangeColour = false;
        });
    }
}
