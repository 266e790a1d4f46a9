namespace Tinkerfield.Game.Build;

/// <summary>One construction group, which outlines its members while it is selected in build mode.</summary>
public class construction : Behaviour
{
    private static readonly Colour OutlineColour = new(0.1f, 0.1f, 0.95f, 0.2f);
    private static readonly Vector2 Margin = new(-1, 1);

    public List<tumbleGameObject> constructionObjects = [];
    public string ConstructionName = "";
    public bool isSelected;

    /// <summary>Despite its name, the upper-left corner, in world units.</summary>
    public Vector3 topRight;

    /// <summary>Despite its name, the lower-right corner, in world units.</summary>
    public Vector3 bottomLeft;
    public Panel? selectionBox;

    protected override void OnFirstFrame() => selectionBox = SelectionBox.instance.NewOutline();

    protected override void OnFrame()
    {
        if (selectionBox.IsNone())
            return;

        if (!GameVariables.buildMode || !isSelected)
        {
            Utilities.ClearPanelRect(selectionBox);
            return;
        }

        ConstructionManager.instance.SetConstructionExtents(this);
        var from = Camera.Main.WorldToScreen(topRight.XY() + Margin);
        var to = Camera.Main.WorldToScreen(bottomLeft.XY() - Margin);
        Utilities.DrawPanelRect(from, to, OutlineColour, selectionBox, SelectionBox.instance.canvas);
    }

    public override void OnRemoved() => selectionBox.OrNone()?.Owner.Destroy();
}
