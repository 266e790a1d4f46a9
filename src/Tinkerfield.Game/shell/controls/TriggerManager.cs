namespace Tinkerfield.Game.Shell;

/// <summary>Holds the template of the markers at the ends of a trigger line.</summary>
public sealed class TriggerManager : Behaviour
{
    public static TriggerManager instance = null!;

    public Template triggerObject = null!;
    public float MaxTriggerDistance;

    protected override void OnCreated() => (instance, MaxTriggerDistance) = (this, GameVariables.maxTriggerDistance);
}
