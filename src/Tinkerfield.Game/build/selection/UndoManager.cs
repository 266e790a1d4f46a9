/*
 * Remembers one step and reverses it. Both RecordLastAction overloads go through BeginStep, which
 * discards the former step, and then store a vector for each object; UndoLastAction replays these
 * through Undo and marks the step as used. Deleted objects stay in the scene, flagged
 * destroyOnBuildModeOff, so that a delete can be reversed; the next recorded delete destroys them.
 */
namespace Tinkerfield.Game.Build;

/// <summary>Keeps the one undo step of build mode: the last move, delete or rotation.</summary>
public class UndoManager : Behaviour
{
    public enum UndoAction
    {
        UndoMove,
        UndoDelete,
        UndoRotate,
    }

    /// <summary>What was done, and to which objects, each with its former position or its pivot.</summary>
    public struct LastAction()
    {
        public UndoAction action;
        public OrderedDictionary<tumbleGameObject, Vector3> objectRef = [];
        /// <summary>
        /// Once true, the step can't be undone again. The entries themselves stay in objectRef
        /// until the next step begins.
        /// </summary>
        public bool used;
    }

    public static UndoManager instance = null!;

    public LastAction lastAction = new();
    public SceneObject undoButton = null!;
    public Label text = null!;

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame() => undoButton.Active = false;

    public void RecordLastAction(UndoAction actionType, List<tumbleGameObject> objects)
    {
        // Outside build mode nothing is recorded, and the former step is left as it was.
        if (!GameVariables.buildMode)
            return;

        BeginStep(actionType);
        foreach (var placed in objects)
        {
            // TryAdd tolerates an object that is listed twice and keeps its first entry.
            lastAction.objectRef.TryAdd(placed, actionType switch
            {
                UndoAction.UndoMove => placed.previousPosition,
                UndoAction.UndoDelete => placed.Transform.Position3,
                _ => placed.previousRotationPivot,
            });
        }
    }

    public void RecordLastAction(UndoAction actionType, tumbleGameObject obj, Vector3 refLocation)
    {
        if (!GameVariables.buildMode || obj.isUIObject)
            return;

        BeginStep(actionType);
        lastAction.objectRef.Add(obj, refLocation);
    }

    public void UndoLastAction()
    {
        if (lastAction.used)
            return;

        foreach (var (placed, location) in lastAction.objectRef)
        {
            if (placed.Exists())
                Undo(placed, location);
        }

        ClearUndo();
    }

    public void ClearUndo()
    {
        undoButton.Active = false;
        lastAction.used = true;
    }

    /// <summary>Destroys the objects that earlier deletes only moved out of sight.</summary>
    public void ClearPreviouslyDeletedObjects()
    {
        // Works on a copy, since destroying a child can change the collection being walked.
        foreach (var child in EnterBuildMode.instance.gameObjectParent.Children.ToArray())
        {
            if (child.Get<tumbleGameObject>() is { destroyOnBuildModeOff: true })
                child.Destroy();
        }
    }

    public void UpdateAndShowText(UndoAction actionType)
    {
        undoButton.Active = true;
        // The enum name becomes part of the term, so a move gives "Undo/UndoMove"; renaming an
        // enum member changes the term.
        text.Term = $"Undo/{actionType}";
    }

    private void BeginStep(UndoAction actionType)
    {
        // Anything already flagged destroyOnBuildModeOff under the build root is destroyed here,
        // so a delete has to be recorded before its own objects are flagged.
        if (actionType == UndoAction.UndoDelete)
            ClearPreviouslyDeletedObjects();
        lastAction.objectRef.Clear();
        lastAction.action = actionType;
        lastAction.used = false;
        UpdateAndShowText(actionType);
    }

    private void Undo(tumbleGameObject placed, Vector3 location)
    {
        switch (lastAction.action)
        {
            case UndoAction.UndoDelete:
                placed.Transform.Position3 = location;
                placed.UndoRemoval();
                TouchController.Instance.ChangeSelectedObject(placed, true);
                break;
            // An object deleted since the move matches no case and stays out of sight. For one
            // that isn't simple, the base object is what moves.
            case UndoAction.UndoMove when !placed.destroyOnBuildModeOff:
                (placed.isSimpleObject ? placed : placed.baseObject).Transform.Position3 = location;
                TouchController.Instance.ChangeSelectedObject(placed, true);
                break;
            case UndoAction.UndoRotate:
                var toolbar = BuildModeButtons.instance;
                // Turns back by the degrees of the last rotate control, so 45 becomes -45, around
                // the pivot kept on the object itself.
                toolbar.RotateObjectDegrees(-toolbar.lastRotationDegrees, placed, placed.previousRotationPivot);
                break;
        }
    }
}
