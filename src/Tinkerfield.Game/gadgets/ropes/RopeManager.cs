namespace Tinkerfield.Game.Gadgets;

/// <summary>Draws every rope as a line while building, and builds its chain of links for play.</summary>
public sealed class RopeManager : Behaviour
{
    private const int PoolSize = 20;
    private const float RopeWidth = 0.5f;
    private const float LinePixels = 10;
    private const float LineTextureScale = 4;

    public static RopeManager instance = null!;

    public readonly List<Rope> ropes = [];
    public SceneObject ropeHolderParent = null!;
    public Material? ropeMat;

    public void CreateRope(SceneObject ropeEndStart, SceneObject ropeEndOther)
    {
        var start = ropeEndStart.Require<object_RopeEnd>();
        if (ropeEndOther.Get<object_RopeEnd>() is { } other && !ropes.Exists(rope => rope.ropeStart == start))
            ropes.Add(new Rope(start, other));
    }

    public void CreateRope(Rope rope)
    {
        var (bodyA, bodyB) = (rope.ropeStart.connectedBody!, rope.ropeOther.connectedBody!);
        rope.ropeStartLocalPos = bodyA.Transform.ToLocal(rope.ropeStart.Transform.Position).WithZ();
        rope.ropeOtherLocalPos = bodyB.Transform.ToLocal(rope.ropeOther.Transform.Position).WithZ();
        rope.rope2D.Initialize(rope.ropeStart.ropeObject, PoolSize);
        rope.rope2D.CreateRope(
            ropeHolderParent, rope.ropeStart.ropeObject, new RopeAnchor(bodyA, rope.ropeStartLocalPos.XY()),
            new RopeAnchor(bodyB, rope.ropeOtherLocalPos.XY()), hideEndObjects: true, useLineRenderer: false, ropeMat,
            RopeWidth);
    }

    /// <summary>Removes the rope that this end belongs to.</summary>
    public void DeleteRope(object_RopeEnd ropeEnd)
    {
        if (ropes.Find(each => each.ropeStart == ropeEnd || each.ropeOther == ropeEnd) is { } rope)
            Delete(rope);
    }

    public void ClearAllRopes()
    {
        while (ropes.Count > 0)
            Delete(ropes[^1]);
        foreach (var link in ropeHolderParent.Children.ToArray())
            link.Destroy();
    }

    public void KinematicsOn()
    {
        foreach (var rope in ropes)
            rope.rope2D.Remove();
    }

    public void KinematicsOff()
    {
        for (var i = ropes.Count - 1; i >= 0; i--)
        {
            ropes[i].RemoveLine();
            if (ropes[i].IsAttached)
                CreateRope(ropes[i]);
        }
    }

    /// <summary>The line is green once both ends hold.</summary>
    public void DisplayRope(Rope rope)
    {
        if (!rope.HasEnds)
        {
            rope.RemoveLine();
            return;
        }

        var from = Camera.Main.WorldToScreen(rope.ropeStart.Transform.Position);
        var to = Camera.Main.WorldToScreen(rope.ropeOther.Transform.Position);
        var line = rope.ropeLine = rope.ropeLine.OrNone() ?? ScreenLine.Create("Line", from, to, LinePixels);
        line.SetPoints(from, to);
        (line.Material, line.TextureScale) = (rope.ropeStart.ropeMaterial, LineTextureScale);
        line.Colour = Holds(rope.ropeStart) && Holds(rope.ropeOther) ? Colour.Green : Colour.White;
    }

    protected override void OnCreated() => instance = this;

    protected override void OnFrame()
    {
        if (!GameVariables.buildMode || GameVariables.sceneIsResetting)
            return;
        foreach (var rope in ropes)
            DisplayRope(rope);
    }

    protected override void OnPhysicsStep()
    {
        if (GameVariables.buildMode || GameVariables.sceneIsResetting)
            return;

        foreach (var rope in ropes)
        {
            if (!rope.HasEnds || rope.rope2D.firstObj.IsNone() || rope.rope2D.lastObj.IsNone())
                continue;
            rope.ropeStart.Transform.Position = rope.rope2D.firstObj.Transform.Position;
            rope.ropeOther.Transform.Position = rope.rope2D.lastObj.Transform.Position;
        }
    }

    private static bool Holds(object_RopeEnd end) =>
        end.connectedBody.OrNone()?.Get<tumbleGameObject>() is { canAttachJoint: true };

    private void Delete(Rope rope)
    {
        ropes.Remove(rope);
        rope.RemoveLine();
        rope.rope2D.Release();
        if (rope.ropeStart.OrNone() is { markedForDeletion: false } start
            && rope.ropeOther.OrNone() is not { markedForDeletion: true })
            start.OnRemoved();
    }
}
