/*
 * Places a marker on the toy's current target, frame by frame. Initialise must come first, as it
 * makes the marker and leaves it hidden. ShowMarker and HideMarker then decide whether OnFrame
 * follows the target.
 */
namespace Tinkerfield.Game.Objects;

/// <summary>Shows a marker over whatever the controlled toy is aiming at.</summary>
public class component_targetMarker : component_base
{
    public Template? targetMarkerPrefab;

    /// <summary>A copy of the toy brings its marker along.</summary>
    [Authored] private SceneObject? targetMarker;
    private bool showingMarker;
    private bool targetLastSelectedObject;

    public void Initialise(bool targetLastSelectedObject)
    {
        this.targetLastSelectedObject = targetLastSelectedObject;
        targetMarkerPrefab ??= Assets.Require<Template>("Target");
        // A marker that came with a copy is used again, so the toy does not end up with two.
        targetMarker = targetMarker.OrNone() ?? targetMarkerPrefab.Instantiate(Transform.Position, 0, Owner);
        targetMarker.Active = false;
    }

    public void ShowMarker() => showingMarker = true;

    public void HideMarker()
    {
        showingMarker = false;
        targetMarker.OrNone()?.Active = false;
    }

    protected override void OnFrame()
    {
        if (!showingMarker || !targetLastSelectedObject || targetMarker.IsNone())
            return;

        var target = Require<tumbleToyObject>().Target();
        // Losing the target hides the marker but leaves showingMarker set, so the next target
        // brings it back.
        targetMarker.Active = target.Exists();
        if (target.Exists())
            targetMarker.Transform.Position = target.Transform.Position;
    }
}
