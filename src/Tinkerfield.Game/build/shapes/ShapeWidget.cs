namespace Tinkerfield.Game.Build;

/// <summary>A handle on a drawn shape, with a line to it. The shape stays selected while the handle is held.</summary>
public abstract class ShapeWidget : tumbleGameObject
{
    private ScreenLine? markerLine;

    /// <summary>The shape that carries the handle.</summary>
    protected object_customShape? Shape => field.OrNone() ?? (field = GetInAncestors<object_customShape>());

    protected bool IsShown
    {
        get => Require<Collider>().Enabled;
        set => Require<Collider>().Enabled = Require<SpriteVisual>().Enabled = value;
    }

    protected Colour Tint
    {
        get => Require<SpriteVisual>().Tint;
        set => Require<SpriteVisual>().Tint = value;
    }

    public override void OnSelection()
    {
        base.OnSelection();

        // A tap that never becomes a drag must hand the selection back too.
        Gestures.TouchUp.Listen(this, _ => SelectShape());
    }

    public override void OnDeselection(bool updateInfoBox)
    {
        Gestures.TouchUp.StopListening(this);
        base.OnDeselection(updateInfoBox);
    }

    public override void OnDragEnd()
    {
        base.OnDragEnd();
        SelectShape();
    }

    public override void KinematicsOff(bool start)
    {
        IsShown = false;
        base.KinematicsOff(start);
    }

    public override void OnRemoved()
    {
        RemoveLine();
        base.OnRemoved();
    }

    public abstract void DisplayMarkerLine();

    protected override void OnFrame()
    {
        base.OnFrame();
        if (GameVariables.buildMode && IsShown && Shape.Exists())
        {
            KeepSize();
            DisplayMarkerLine();
        }
        else
        {
            RemoveLine();
        }
    }

    protected void DrawLine(string name, Vector2 origin, Texture? texture, float width, Colour colour)
    {
        var (from, to) = (Camera.Main.WorldToScreen(origin), Camera.Main.WorldToScreen(Transform.Position));
        markerLine = markerLine.OrNone() ?? ScreenLine.Create(name, from, to, width);
        markerLine.SetPoints(from, to);
        (markerLine.Texture, markerLine.Colour) = (texture, colour);
    }

    private void RemoveLine() => markerLine.OrNone()?.Owner.Destroy();

    private void KeepSize()
    {
        var size = Vector2.One / Transform.Parent!.WorldScale;
        if (size.IsFinite())
            Transform.LocalScale = size;
    }

    private void SelectShape()
    {
        if (Shape.IsNone())
            return;

        // The shape never stopped being selected, so it would not ask for its rows again by itself.
        TouchController.Instance.ChangeSelectedObject(Shape, true);
        UpdateInfoBox();
    }
}
