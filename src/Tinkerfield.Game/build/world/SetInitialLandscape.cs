namespace Tinkerfield.Game.Build;

/// <summary>Keeps hold of its object's spline.</summary>
public class SetInitialLandscape : Behaviour
{
    public Spline? Shape { get; private set; }

    protected override void OnCreated() => Shape = Get<Spline>();
}
