/*
 * Keeps a draggable handle in front of a shape's direction marker. Dragging sets the marker's
 * RotateTowardsTarget to follow the handle, while OnFrame holds the handle on a circle round the
 * marker. When the drag ends the following stops, and the handle returns to its resting place
 * along the marker's new direction.
 */
namespace Tinkerfield.Game.Build;

/// <summary>The handle in front of a direction marker, which turns the marker when it is dragged round it.</summary>
public class object_directionMarkerRotationWidget : ShapeWidget
{
    private const float RestingDistance = 2;
    private const float LineStart = 0.5f;
    private const float LineWidth = 10;

    /// <summary>The radius of the circle on which the dragged handle is kept.</summary>
    public float distanceFromMarker;
    public Vector3 vectorFromMarker;
    public Texture? lineTexture;

    private object_componentDirectionMarker? Marker => Shape.OrNone()?.DirectionMarker.OrNone();

    public void ShowWidget() => IsShown = true;

    public void HideWidget() => IsShown = false;

    public override void DisplayMarkerLine()
    {
        if (Marker.Exists())
            DrawLine("Marker Widget Line", AheadOfMarker(LineStart), lineTexture, LineWidth, Colour.White);
    }

    public override void OnDragStart()
    {
        // The handle itself is the target, so the marker turns with each move of the drag until
        // OnDragEnd switches the rotator off.
        if (Marker.OrNone()?.Get<RotateTowardsTarget>() is { } rotator)
            (rotator.rotateTowardsOn, rotator.OnlyIfSelected, rotator.reversed, rotator.target) =
                (true, false, true, Owner);
        base.OnDragStart();
    }

    public override void OnDragEnd()
    {
        Marker.OrNone()?.Require<RotateTowardsTarget>().rotateTowardsOn = false;
        base.OnDragEnd();
    }

    public override void KinematicsOn()
    {
        // With no marker the pattern fails, and the handle is hidden.
        IsShown = Marker.OrNone() is { showingMarker: true };
        base.KinematicsOn();
    }

    protected override void OnFirstFrame()
    {
        // The radius is twice the starting distance: a handle that starts 1.5 units away is
        // dragged on a circle of radius 3.
        if (Marker.Exists())
            distanceFromMarker = 2 * Vector2.Distance(Transform.Position, Marker.Transform.Position);
        base.OnFirstFrame();
    }

    protected override void OnFrame()
    {
        if (IsShown && Marker.Exists())
            Transform.Position =
                isBeingDragged ? OnCircleAround(Marker.Transform.Position) : AheadOfMarker(RestingDistance);
        base.OnFrame();
    }

    /// <summary>
    /// Measures along the marker's own x axis. Callers must check that Marker exists first.
    /// </summary>
    private Vector2 AheadOfMarker(float distance) => Marker!.Transform.ToWorld(new Vector2(distance, 0));

    private Vector2 OnCircleAround(Vector2 centre)
    {
        vectorFromMarker = (Transform.Position - centre).Normalized().WithZ();
        return centre + vectorFromMarker.XY() * distanceFromMarker;
    }
}
