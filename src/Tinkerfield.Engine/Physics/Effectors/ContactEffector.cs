namespace Tinkerfield.Engine.Physics;

/// <summary>An effector that changes how things touch its solid collider.</summary>
public abstract class ContactEffector : Effector
{
    private protected ContactEffector() { }

    /// <summary>Changes a contact before it is solved; <paramref name="touch"/> is this side's view of it.</summary>
    internal abstract void Adjust(SolverContact contact, in Contact touch);

    protected internal override void OnActivated()
    {
        base.OnActivated();
        Simulation.Current.Contacts.ContactEffectors++;
    }

    protected internal override void OnDeactivated()
    {
        base.OnDeactivated();
        Simulation.Current.Contacts.ContactEffectors--;
    }
}
