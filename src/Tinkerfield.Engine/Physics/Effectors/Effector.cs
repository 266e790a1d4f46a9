namespace Tinkerfield.Engine.Physics;

/// <summary>Acts on what meets those colliders of its object that are <see cref="Collider.UsedByEffector"/>.</summary>
public abstract class Effector : Switchable
{
    private protected Effector() { }

    /// <summary>The layers that it acts on while <see cref="UseColliderMask"/> is on.</summary>
    public int ColliderMask { get; set; } = Layers.All;

    public bool UseColliderMask { get; set; } = true;

    internal static Effector? ActiveOn(SceneObject holder)
    {
        foreach (var component in holder.ComponentArray)
        {
            if (component is Effector { IsActivated: true } effector)
                return effector;
        }

        return null;
    }

    /// <summary>Once before each step.</summary>
    internal virtual void Act() { }

    protected internal override void OnActivated()
    {
        Simulation.Current.Effectors.Add(this);
        TellColliders();
    }

    protected internal override void OnDeactivated()
    {
        Simulation.Current.Effectors.Remove(this);
        TellColliders();
    }

    private protected bool Affects(Collider target) =>
        !UseColliderMask || Layers.Holds(ColliderMask, target.Owner.Layer);

    /// <summary>A value plus a random share of its variation.</summary>
    private protected static float Vary(float value, float variation) =>
        variation == 0 ? value : value + Dice.Value * variation;

    private void TellColliders()
    {
        foreach (var collider in GetAll<Collider>())
            collider.Invalidate(Changes.Settings);
    }
}
