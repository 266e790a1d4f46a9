namespace Tinkerfield.Game.Gadgets;

/// <summary>A tree that things can run into.</summary>
public class object_tree01 : tumbleGameObject
{
    public object_tree01() => (isParent, isDraggable, isSnappable) = (true, false, false);
}
