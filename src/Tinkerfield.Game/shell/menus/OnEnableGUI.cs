namespace Tinkerfield.Game.Shell;

/// <summary>Brings another part of the interface in whenever its own object is activated.</summary>
public sealed class OnEnableGUI : Behaviour
{
    public SceneObject transitionTarget = null!;

    protected override void OnActivated()
    {
        Log.Info("running on enable");
        Transition.In(transitionTarget);
    }
}
