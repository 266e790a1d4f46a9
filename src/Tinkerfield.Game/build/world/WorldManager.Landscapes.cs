/*
 * Creates, reshapes and edits the world's landscapes on behalf of the build tools. Methods that
 * change points write to the spline first and then call Initialise on its editor, which drops a
 * selection that may no longer fit and rebuilds the collider. New landscapes join LandscapeSplines
 * through that same call. Deleting a control takes two steps: IsControlSelected finds the editor,
 * and DeleteSelectedControl acts on it.
 */
namespace Tinkerfield.Game.Build;

public partial class WorldManager
{
    /// <summary>
    /// Holds what the last call of IsControlSelected found, which is null when no landscape had a
    /// selection. DeleteSelectedControl relies on it and does not search again.
    /// </summary>
    private SimpleRuntimeEditor? selectedEditor;

    public void RandomiseMainLandscape()
    {
        if (GameManager.instance.currentState == GameManager.States.Titlescreen)
        {
            DialogBox.instance.ShowDialogBox(Texts.Get("DialogBox/BuildModeLandscape"), DialogBox.DialogButtons.OK);
            return;
        }

        var ground = worldLandscapeSpline;
        // The first Corners points are skipped and keep their shape; the others keep their X and
        // change only in height and handle.
        for (int i = BuiltInLandscapes.Corners; i < ground.Count; i++)
        {
            float height = BuiltInLandscapes.GroundHeight + Dice.Range(0, maxRandomHeight);
            float reach = BuiltInLandscapes.HandleLength + Dice.Range(0, maxRandomControlWidth);
            float tilt = Dice.Range(-maxRandomControlAngle, maxRandomControlAngle);
            // The out-handle points toward negative X, the way the ground's path runs. Tilt is the
            // handle's vertical offset in world units, not an angle.
            ground[i] = SplinePoint.Smooth(ground[i].Position with { Y = height }, new Vector2(-reach, tilt));
        }

        ground.Require<SimpleRuntimeEditor>().Initialise();
    }

    /// <summary>Makes the ground as flat as it was at the start.</summary>
    public void ResetMainLandscape()
    {
        BuiltInLandscapes.ShapeGround(worldLandscapeSpline, controlSpacing);
        worldLandscapeSpline.Require<SimpleRuntimeEditor>().Initialise();
    }

    public void ToggleLandscapeGizmos(bool showing)
    {
        foreach (var landscape in LandscapeSplines)
        {
            if (showing)
            {
                landscape.ShowGizmos();
            }
            else
            {
                // HideGizmos drops the selection silently, so this call has to come first to
                // update the buttons and the shared flag.
                landscape.ClearActiveControl();
                landscape.HideGizmos();
            }
        }

        GameVariables.LandscapeEditMode = showing;
    }

    /// <summary>Gives every landscape the collider it has in play.</summary>
    public void RefreshLandscapes()
    {
        foreach (var landscape in LandscapeSplines)
            landscape.BuildModeOff();
    }

    public bool IsControlSelected()
    {
        selectedEditor = LandscapeSplines.Find(static landscape => landscape.HasSelection);
        return selectedEditor.Exists();
    }

    public void DeleteSelectedControl() => selectedEditor.OrNone()?.DeleteActiveControl();

    public SimpleRuntimeEditor CreateNewLandscapeSpline(Vector2 position)
    {
        var landscape = LandscapeSplinePrefab.Instantiate(position, 0, landscapeSplinesParent.Owner)
            .Require<SimpleRuntimeEditor>();
        landscape.doNotAddToWorldSplines = false;
        // Initialising at once lists the landscape before this method returns; OnFirstFrame then
        // finds it initialised and does not repeat it.
        landscape.Initialise();
        return landscape;
    }

    /// <summary>
    /// Adds a smooth, level point to the touched landscape, where its path comes nearest to the touch.
    /// </summary>
    public void CreateNewSplinePoint(Collider touched, Vector2 position)
    {
        if (touched.Get<SimpleRuntimeEditor>() is not { } landscape)
            return;

        var shape = landscape.splineShape;
        int index = shape.InsertAt(shape.NearestFraction(shape.Transform.ToLocal(position)));
        // The handle has to follow the path's direction or the curve would loop back on itself.
        // Neighbours at X 10 and 30 give 1, a handle to the right; 30 and 10 give -1, to the left.
        float heading = shape.WorldPosition(index - 1).X < shape.WorldPosition(index + 1).X ? 1 : -1;
        shape[index] =
            SplinePoint.Smooth(shape[index].Position, new Vector2(heading * BuiltInLandscapes.HandleLength, 0));
        landscape.Initialise();
    }

    public void RemoveLandscapeFromList(SimpleRuntimeEditor landscape) => LandscapeSplines.Remove(landscape);
}
