namespace Tinkerfield.Game.Gadgets;

/// <summary>What both kinds of beam share: an arrow beyond each end, by which the player changes the length.</summary>
public abstract class ArrowedBeam : tumbleGameObject
{
    protected abstract (SceneObject? Left, SceneObject? Right) Arrows { get; }

    private bool OffersArrows =>
        isSelected && GameVariables.buildMode && !isLocked && memberOfConstructionGroup.IsNone();

    /// <summary>Moves one end toward a point of the world.</summary>
    public abstract void ChangeLength(Vector2 gesturePos, bool isRightArrow);

    public override void OnSelection()
    {
        base.OnSelection();
        foreach (var part in Parts().Where(part => part is { isSelected: false, isUIObject: false }))
            part.OnSelection();
        ShowArrows(OffersArrows);
    }

    public override void OnDeselection(bool updateInfoBox)
    {
        base.OnDeselection(updateInfoBox);
        ShowArrows(false);
    }

    public override void AddToConstruction() => ShowArrows(false);

    public override void RemoveFromConstruction() => ShowArrows(OffersArrows);

    public override void KinematicsOff(bool start)
    {
        ShowArrows(false);
        base.KinematicsOff(start);
    }

    protected static void PlaceAlong(SceneObject? piece, float x) =>
        piece.OrNone()?.Transform.LocalPosition = new Vector2(x, 0);

    protected override void OnCreated()
    {
        base.OnCreated();
        if (isParent)
            numberOfShapes = Math.Max(1, numberOfShapes);
    }

    /// <summary>Stands a new beam upright; a copy or a loaded one keeps its angle.</summary>
    protected void SetUpOnce(bool isVertical)
    {
        if (isVertical && !initialised)
            Transform.LocalAngle = 90;
        initialised = true;
    }

    private void ShowArrows(bool show)
    {
        foreach (var arrow in (ReadOnlySpan<SceneObject?>)[Arrows.Left, Arrows.Right])
        {
            if (arrow.Exists())
                arrow.Require<SpriteVisual>().Enabled = arrow.Require<Collider>().Enabled = show;
        }
    }
}
