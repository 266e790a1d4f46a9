namespace Tinkerfield.Game.Build;

/// <summary>A spot on the edge of a kit piece, which joins it to any other piece's spot that it is put on.</summary>
public class component_ConstructJoin : Behaviour
{
    public enum JointPos { bottom, top, left, right }

    public object_construct parentConstruct = null!;
    public component_ConstructJoin? connectedObject;
    public FixedJoint? jointComponent;
    public int objID;
    public JointPos jointPos;

    /// <summary>The point is to look for a partner, although its piece may not be selected.</summary>
    private bool isRejoining;

    public void ToggleSpriteRenderer(bool toggleOn) => Require<SpriteVisual>().Enabled = toggleOn;

    /// <summary>Joins whatever lies under the point at the end of this frame.</summary>
    public void Rejoin() => isRejoining = true;

    public void Load() => Rejoin();

    protected override void OnCreated() => EventManager.StartListening("Load", this, Load);

    protected override void OnFirstFrame()
    {
        parentConstruct = GetInAncestors<object_construct>()!;
        Transform.LocalDepth = 1;
        (connectedObject, jointComponent) = (null, null);
        ToggleSpriteRenderer(false);
    }

    protected override void OnLateFrame()
    {
        if (jointComponent.Exists()
            && (connectedObject.IsNone() || connectedObject.parentConstruct.awaitingDestruction))
            parentConstruct.RemoveJoint(this, connectedObject);

        if (!isRejoining || parentConstruct.awaitingDestruction)
            return;

        isRejoining = false;
        foreach (var other in Require<Collider>().Overlapping())
            Join(other);
    }

    protected override void OnOverlapStay(Collider other)
    {
        if (parentConstruct.isSelected)
            Join(other);
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (GameVariables.buildMode && jointComponent.Exists() && connectedObject.Exists()
            && other.Owner == connectedObject.Owner)
            parentConstruct.RemoveJoint(this, connectedObject);
    }

    private void Join(Collider other)
    {
        if (GameVariables.buildMode && jointComponent.IsNone() && other.Get<component_ConstructJoin>() is { } partner)
            parentConstruct.CreateJoint(this, partner);
    }
}
