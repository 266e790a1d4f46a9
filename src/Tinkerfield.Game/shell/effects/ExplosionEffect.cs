namespace Tinkerfield.Game.Shell;

/// <summary>Describes an explosion: its name, its effect and how many copies to keep.</summary>
public sealed class ExplosionEffect : Behaviour
{
    public string explosionName = "";
    public Template? explosionEffect;
    public int explosionsToPool;
}
