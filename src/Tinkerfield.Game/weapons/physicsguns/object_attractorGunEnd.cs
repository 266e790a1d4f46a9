namespace Tinkerfield.Game.Weapons;

/// <summary>The end of an attractor gun's beam, which holds what it touches on a spring.</summary>
[DoNotSerializePublic]
public class object_attractorGunEnd : Behaviour
{
    private const float OrbScale = 2;

    public object_attractorGun parent = null!;
    public SpringJoint joint = null!;
    public SceneObject? orb;

    /// <summary>Lies at the muzzle, and draws the beam from there.</summary>
    public SceneObject? line;

    public void EnableEffects() => ShowEffects(true);

    public void DisableEffects() => ShowEffects(false);

    public void FlipOrbEffect(bool flip) =>
        orb.OrNone()?.Transform.LocalScale3 = new Vector3(flip ? -OrbScale : OrbScale, OrbScale, OrbScale);

    internal void LetGo() => (joint.Enabled, joint.ConnectedBody) = (false, null);

    // A copied or loaded gun holds nothing.
    protected override void OnFirstFrame()
    {
        LetGo();
        parent.hitObject = null;
    }

    protected override void OnLateFrame()
    {
        if (line.OrNone() is { Active: true } beam)
            beam.Require<LineVisual>().SetPoints(Vector2.Zero, beam.Transform.ToLocal(Transform.Position));
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (!GameVariables.buildMode && other.Owner.Layer != Layers.Index("Ground")
            && other.Get<tumbleGameObject>() is { } touched)
        {
            parent.AttractRagdollObject(touched);
        }
    }

    private void ShowEffects(bool show)
    {
        orb.OrNone()?.Active = show;
        line.OrNone()?.Active = show;
    }
}
