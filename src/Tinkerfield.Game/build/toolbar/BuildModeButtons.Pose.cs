/*
 * Turns, mirrors and straightens the selected objects. A single object turns about its own
 * rotation axis, while boxed objects turn about their common centre, and the pivot used is stored
 * on each object as previousRotationPivot. Both ways end in RotateObjectDegrees, which does the
 * actual turning. Flipping and resetting walk a snapshot from Selection() and pass parts on to
 * their parent.
 */
namespace Tinkerfield.Game.Build;

// Rotating, mirroring and resetting the selection.
public partial class BuildModeButtons
{
    public void RotateObjectDegreesButton(float degreesToRotateZ)
    {
        if (SingleSelection() is { } selected)
        {
            var target = selected.isUIObject ? selected.parentOfChildren : selected;
            UndoManager.instance.RecordLastAction(UndoManager.UndoAction.UndoRotate, target, Vector3.Zero);
            RotateObjectDegreesButton(degreesToRotateZ, target);
        }
        else if (Boxed.Count > 0)
        {
            // The centre is taken once, before anything moves. Objects at (0, 0) and (4, 0) share
            // the pivot (2, 0), and a turn of 90 degrees takes them to (2, -2) and (2, 2).
            var pivot = GetCentreOfObjects(Boxed);
            foreach (var boxed in Boxed)
            {
                boxed.previousRotationPivot = pivot;
                RotateObjectDegrees(degreesToRotateZ, boxed, pivot);
            }

            // By now each boxed object holds the pivot it was turned about.
            UndoManager.instance.RecordLastAction(UndoManager.UndoAction.UndoRotate, Boxed);
        }
    }

    /// <summary>Turns one object about its own rotation axis.</summary>
    public void RotateObjectDegreesButton(float degreesToRotateZ, tumbleGameObject obj)
    {
        // The axis is otherwise only as fresh as the last of build mode's slow physics steps.
        obj.UpdateRotationAxis();
        obj.previousRotationPivot = obj.rotationAxis;
        RotateObjectDegrees(degreesToRotateZ, obj, obj.rotationAxis);
    }

    /// <summary>Turns an object anticlockwise about a pivot; a zero pivot means the object's own position.</summary>
    public void RotateObjectDegrees(float degreesToRotateZ, tumbleGameObject objectToRotate, Vector3 rotationPivot)
    {
        var pivot = rotationPivot.IsNear(Vector3.Zero) ? objectToRotate.Transform.Position : rotationPivot.XY();
        // A part hands the turn to its base object instead of turning alone.
        var turned = objectToRotate.isParent ? objectToRotate : objectToRotate.baseObject;
        turned.Transform.RotateAround(pivot, degreesToRotateZ);
    }

    /// <summary>
    /// The plain average of the positions, with a parent counted at its base. The list must not be
    /// empty, because the sum is divided by its count.
    /// </summary>
    public Vector3 GetCentreOfObjects(List<tumbleGameObject> objects)
    {
        var sum = Vector3.Zero;
        foreach (var placed in objects)
            sum += placed.isParent ? placed.GetBase().Transform.Position3 : placed.Transform.Position3;
        return sum / objects.Count;
    }

    public void FlipObjectOnAnglebutton()
    {
        foreach (var selected in Selection())
            FlipObjectOnAngle(selected);
    }

    /// <summary>
    /// Scenery is mirrored by negating its x scale, so a second flip restores it. A part defers to
    /// its parent, and a parent with children flips as a complex object.
    /// </summary>
    public void FlipObjectOnAngle(tumbleGameObject obj)
    {
        if (obj.isSceneryObject)
            obj.Transform.LocalScale *= new Vector2(-1, 1);
        else if (!obj.isParent)
            obj.GetParent().FlipComplexObject();
        else if (obj.childrenOfParent.Count > 0)
            obj.FlipComplexObject();
        else
            obj.FlipXAxis();
    }

    public void ResetRotationButton()
    {
        foreach (var selected in Selection())
            ResetRotation(selected);
        // The box is emptied only after the resets, because Selection() reads it. The array is a
        // copy, since removal changes the list being walked.
        foreach (var boxed in Boxed.ToArray())
            SelectionBox.instance.RemoveObjectFromSelection(boxed);
        InfoPanel.instance.UpdateInfoBox(false);
    }

    /// <summary>
    /// What a reset means is up to the object's type; a drawn shape sets its angle to zero.
    /// </summary>
    public void ResetRotation(tumbleGameObject obj) => obj.GetParent().ResetObject();

    /// <summary>A snapshot of the selection, which the operations change as they go.</summary>
    private static List<tumbleGameObject> Selection() =>
        SingleSelection() is { } selected ? [selected] : [.. Boxed.Where(boxed => boxed.Exists())];
}
