namespace Tinkerfield.Game.Gadgets;

/// <summary>Pulls the bodies inside its trigger toward a source, with the same force at every distance.</summary>
public class component_variableEffector : component_base
{
    private readonly List<Collider> collidersInRange = [];
    private bool initialised;
    private bool isOn = true;
    private bool effectSource;
    private List<SurfaceMaterial> materials = [];
    private Collider? parentCol;

    [DoNotSerialize]
    public float Force { get; set; }

    /// <summary>Whether every material is pulled.</summary>
    [DoNotSerialize]
    public bool EffectAll { get; set; }

    [DoNotSerialize]
    public bool IsOn
    {
        get => isOn;
        set => Require<Collider>().Enabled = isOn = value;
    }

    public void Initialise(
        float force, List<SurfaceMaterial> materials, bool effectAll, bool effectSource, Collider parentCol)
    {
        (Force, this.materials, EffectAll) = (force, materials, effectAll);
        (this.effectSource, this.parentCol, initialised) = (effectSource, parentCol, true);
    }

    public void ColliderOn() => Require<Collider>().Enabled = true;

    public void ColliderOff() => Require<Collider>().Enabled = false;

    public void ResetCollidersInRange() => collidersInRange.Clear();

    public bool CheckMaterialMatch(SurfaceMaterial? material) => material is not null && materials.Contains(material);

    /// <summary>Colliders at the very same place have no direction between them, and exchange no force.</summary>
    public void ApplyForce(Collider? source, Collider? destination)
    {
        if (source.IsNone() || destination.IsNone())
            return;
        var toward = (source.Transform.Position - destination.Transform.Position).Normalized();
        destination.Body.OrNone()?.AddForce(toward * Force);
    }

    protected override void OnFirstFrame()
    {
        EventManager.StartListening("Build Mode On", this, ResetCollidersInRange);
        EventManager.StartListening("Build Mode Off", this, ResetCollidersInRange);
        if (GameVariables.buildMode)
            ColliderOff();
    }

    protected override void OnPhysicsStep()
    {
        if (!isOn)
            return;

        foreach (var collider in collidersInRange)
        {
            if (collider.IsNone() || !(EffectAll || CheckMaterialMatch(collider.Material)))
                continue;
            ApplyForce(parentCol, collider);
            if (effectSource)
                ApplyForce(collider, parentCol);
        }
    }

    // An overlap begins anew, without an end, whenever a body changes its kind.
    protected override void OnOverlapBegin(Collider other)
    {
        if (initialised && !GameVariables.buildMode && IsMatter(other) && !collidersInRange.Contains(other))
            collidersInRange.Add(other);
    }

    protected override void OnOverlapEnd(Collider other) => collidersInRange.Remove(other);

    /// <summary>Neither the ground nor the reach of another machine can be pulled.</summary>
    private static bool IsMatter(Collider other) =>
        other.Body.Exists() && other.Owner.Layer != Layers.Index("Ground")
        && (!other.IsTrigger || other.Has<tumbleGameObject>());
}
