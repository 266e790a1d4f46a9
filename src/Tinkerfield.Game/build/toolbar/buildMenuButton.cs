namespace Tinkerfield.Game.Build;

/// <summary>Base of the buttons that stand in the world and turn or straighten the selected object.</summary>
public class buildMenuButton : Behaviour
{
    public bool buttonEnabled;

    private static tumbleGameObject? Selected() => TouchController.Instance.lastObjectSelected.OrNone();

    /// <summary>A button of the toolbar that stands for one of these is pressed by its click.</summary>
    public void Release() => OnTapReleased();

    protected override void OnFirstFrame()
    {
        // In the toolbar, the button's own icon stands in for the picture in the world.
        Get<SpriteVisual>()?.Tint = Colour.White;
        buttonEnabled = false;
    }

    public void rotateObjectDegrees(float degreesToRotateZ)
    {
        if (Selected() is { isParent: true, childrenOfParent.Count: 0 } simple)
            simple.Transform.Angle += degreesToRotateZ;
        else if (HolderOfSelectedPart() is { } holder)
            holder.Transform.RotateAround(holder.rotationAxis.XY(), degreesToRotateZ);
    }

    public void resetRotation()
    {
        if (Selected() is { isParent: true, childrenOfParent.Count: 0 } simple)
            simple.Transform.Angle = 0;
        else if (HolderOfSelectedPart() is { } holder)
            rotateObjectDegrees(-holder.baseObject.Transform.Angle);
    }

    private static tumbleGameObject? HolderOfSelectedPart() =>
        Selected() is { isParent: false } part ? part.Owner.Parent.OrNone()?.Get<tumbleGameObject>() : null;
}
