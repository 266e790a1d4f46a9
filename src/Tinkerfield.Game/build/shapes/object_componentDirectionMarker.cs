/*
 * Shows where a component acts, and warns by its tint while a drag takes it off the shape.
 * OnDragEnd puts a marker dropped outside back at its parent's origin and restores the valid tint.
 * showingMarker holds what was last asked for, apart from IsShown, so that KinematicsOn can bring
 * the marker back after KinematicsOff hid it.
 */
namespace Tinkerfield.Game.Build;

/// <summary>Where, and in which direction, a shape's special component acts. It must stay over the shape.</summary>
public class object_componentDirectionMarker : ShapeWidget
{
    public Colour validLineColour, invalidLineColour;
    public Texture? lineTexture;

    /// <summary>In pixels.</summary>
    public float lineWidth = 5;
    public bool showingMarker;

    /// <summary>
    /// Compares bounding boxes, so a marker beside a slanted outline can still count as over it.
    /// </summary>
    private bool IsOverShape => Shape.Exists() && Require<Collider>().Bounds.Overlaps(Shape.Require<Collider>().Bounds);

    public void ShowMarker() => IsShown = showingMarker = true;

    public void HideMarker() => IsShown = showingMarker = false;

    public override void DisplayMarkerLine() =>
        DrawLine("Marker Line", Shape!.Transform.Position, lineTexture, lineWidth, Tint);

    public override void KinematicsOn()
    {
        IsShown = showingMarker;
        base.KinematicsOn();
    }

    public override void OnDragEnd()
    {
        if (!IsOverShape)
            Transform.LocalPosition3 = Vector3.Zero;
        Tint = validLineColour;
        base.OnDragEnd();
    }

    protected override void OnFirstFrame()
    {
        Require<RotateTowardsTarget>().target = Owner.Parent;
        (Tint, IsShown) = (validLineColour, showingMarker && GameVariables.buildMode);
        base.OnFirstFrame();
    }

    protected override void OnFrame()
    {
        if (isBeingDragged)
            Tint = IsOverShape ? validLineColour : invalidLineColour;
        base.OnFrame();
    }
}
