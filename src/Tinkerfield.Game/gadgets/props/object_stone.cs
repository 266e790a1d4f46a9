namespace Tinkerfield.Game.Gadgets;

/// <summary>A stone, which is equally hard to turn whatever its mass.</summary>
public class object_stone : tumbleGameObject
{
    public float rotationalIntertia;

    public object_stone() => (isParent, isDraggable, isSnappable) = (false, true, true);

    protected override void OnFrame()
    {
        baseRigidBody.OrNone()?.Inertia = rotationalIntertia;
        base.OnFrame();
    }
}
