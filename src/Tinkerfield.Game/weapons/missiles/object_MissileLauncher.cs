namespace Tinkerfield.Game.Weapons;

/// <summary>A missile pod that a wire fires, at the target of the toy that it is wired to.</summary>
[SerializeAll]
public class object_MissileLauncher : tumbleGameObject, iHasTrigger
{
    public Template? missleObject;
    public float missileDelay = 1;
    public float projectileSpeed;
    public float projectileExplosionPower = 200;
    public SceneObject missleLocation = null!;

    private component_missileLauncher? missileLauncher;

    public void StartTriggerAction() => missileLauncher.OrNone()?.FireMissile(missleLocation.Transform);

    public void StopTriggerAction() { }

    public void StartSecondaryTriggerAction() { }

    protected override void OnFirstFrame()
    {
        missileLauncher = Require<component_missileLauncher>();
        missileLauncher.Initialize(
            missleObject, missileDelay, this, missleLocation.Transform, defaultMaxRange: 50, defaultMinRange: 5);
        base.OnFirstFrame();
    }
}
