namespace Tinkerfield.Game.Weapons;

/// <summary>Makes its object blow up.</summary>
public class Explosion : Behaviour
{
    public float radius = 10;
    public string explosionTypeName = "";

    public void TriggerExplosion(
        bool useFuse, Vector3 explodeLocation, bool destroyObject, float explosionPower, float explosionVolumeMultiplier)
    {
        // TODO
    }
}
