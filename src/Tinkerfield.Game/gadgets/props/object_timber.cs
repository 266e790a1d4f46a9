namespace Tinkerfield.Game.Gadgets;

/// <summary>A felled log.</summary>
public class object_timber : tumbleGameObject
{
    public object_timber() => (isParent, isDraggable, isSnappable) = (true, false, false);
}
