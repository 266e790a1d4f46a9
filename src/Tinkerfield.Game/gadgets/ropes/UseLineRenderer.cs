/*
 * Redraws a rope on each frame from the positions of its owner's children, which must stand in
 * link order. A pair counts as joined if the first has an enabled hinge tied to the second's body.
 * At a gap the later links move to a new object with a renderer of its own, which then looks for
 * further gaps itself. An owner without children ends its renderer.
 */
namespace Tinkerfield.Game.Gadgets;

/// <summary>Draws the links under its object as one line, and splits the drawing where they have come apart.</summary>
public sealed class UseLineRenderer : Behaviour
{
    private const string BrokenHolderName = "Broken Chains Holder";

    public Material? ropeMaterial;
    public float width;

    private LineVisual lineRend = null!;

    public override void OnRemoved() => lineRend.OrNone()?.Destroy();

    protected override void OnFirstFrame() => lineRend = Owner.Add<LineVisual>(line =>
        (line.Material, line.StartWidth, line.EndWidth, line.UseWorldSpace) = (ropeMaterial, width, width, true));

    protected override void OnFrame()
    {
        var chains = Owner.Children;
        if (chains.Count == 0)
        {
            Destroy();
            return;
        }

        lineRend.Points.Clear();
        for (var i = 0; i < chains.Count; i++)
        {
            lineRend.Points.Add(chains[i].Transform.Position);
            if (i + 1 < chains.Count && !AreJoined(chains[i], chains[i + 1]))
                SplitAt(i + 1);
        }
    }

    private static bool AreJoined(SceneObject link, SceneObject next) =>
        link.Get<HingeJoint>() is { Enabled: true } hinge && hinge.ConnectedBody == next.Get<Body>();

    private void SplitAt(int index)
    {
        var part = (Stage.Find(BrokenHolderName) ?? new SceneObject(BrokenHolderName)).AddChild("new part");
        // With five links and a gap before index 2, links 2, 3 and 4 move in order, as each move
        // brings the next one to index 2.
        while (Owner.Children.Count > index)
            Owner.Children[index].SetParent(part);
        part.Add<UseLineRenderer>(line => (line.ropeMaterial, line.width) = (ropeMaterial, width));
    }
}
