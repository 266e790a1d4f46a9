namespace Tinkerfield.Game.Gadgets;

/// <summary>The arrow at one end of a beam. Swiping it makes the beam longer or shorter.</summary>
[SerializeAll]
public class object_sizeDragger : tumbleGameObject, iSwipe
{
    private ArrowedBeam? baseVariableObject;
    public bool isRightArrow;

    public void OnSwipeStart(Vector2 swipeWorldPos) { }

    /// <summary>An arrow stays selected while the player pans, which must not resize the beam.</summary>
    public void OnSwipe(Vector2 swipeWorldPos)
    {
        if (!TouchController.Instance.MovingCamera)
            baseVariableObject.OrNone()?.ChangeLength(swipeWorldPos, isRightArrow);
    }

    public void OnSwipeEnd() => UpdateInfoBox();

    public override void OnSelection() => baseVariableObject.OrNone()?.OnSelection();

    public override void OnDeselection(bool updateInfoBox) =>
        baseVariableObject.OrNone()?.OnDeselection(updateInfoBox);

    protected override void OnFirstFrame()
    {
        baseVariableObject = GetParent().Get<ArrowedBeam>();
        base.OnFirstFrame();
    }
}
