/*
 * Adds limb and explosion settings to the object cannon and passes them on to what it has fired.
 * The first frame binds the settings to their menu rows and starts listening for "cannonFired"; a
 * change in a row is read back into its field, and SetProperties writes the fields to the last
 * shot. Copying a cannon carries the limb and explosion figures along.
 */
namespace Tinkerfield.Game.Weapons;

/// <summary>An object cannon loaded with figures, to which it gives its own limb and explosion settings.</summary>
public class object_ragdollCannon : object_objectCannon
{
    /// <summary>
    /// Each row name is used both to bind a control and to find it again when it changes, so the
    /// two uses must stay the same.
    /// </summary>
    private const string DetachRow = "Ragdoll Limbs Detach";
    private const string DetachForceRow = "Ragdoll Limbs Detach Force";
    private const string PowerRow = "Projectile Explosion Power";
    private const string RadiusRow = "Projectile Explosion Radius";

    public bool ragdollLimbsDetach;
    public float ragdollLimbsDetachForce;
    public bool setExplosionValueOfProjectile;
    public float projectileExplosionPower;
    public float projectileExplosionRadius;

    /// <summary>
    /// With no such row to be found, the field keeps its value. The three slider methods below work
    /// alike.
    /// </summary>
    public void ToggleRagdollLimbsDetach() =>
        ragdollLimbsDetach = this.FindCheckBox(DetachRow)?.IsChecked ?? ragdollLimbsDetach;

    public void UpdateRagdollLimbsDetachForce() =>
        ragdollLimbsDetachForce = this.FindSlider(DetachForceRow)?.SliderValue ?? ragdollLimbsDetachForce;

    public void UpdateProjectileExplosionPower() =>
        projectileExplosionPower = this.FindSlider(PowerRow)?.SliderValue ?? projectileExplosionPower;

    public void UpdateProjectileExplosionRadius() =>
        projectileExplosionRadius = this.FindSlider(RadiusRow)?.SliderValue ?? projectileExplosionRadius;

    /// <summary>Gives the settings to this cannon's last shot, whenever any cannon fires.</summary>
    public void SetProperties()
    {
        // When another cannon fires, this one's last shot gets the current settings again,
        // including a slider moved since it was fired.
        if (cannon.OrNone()?.FiredProjectile.OrNone() is not { } shot)
            return;

        if (shot is object_ragdollParent figure)
        {
            (figure.limbBreakForce, figure.limbsCanBreak) = (ragdollLimbsDetachForce, ragdollLimbsDetach);
            // The two fields are set first, as this call is passed no values.
            figure.SetLimbBreakForce();
        }

        // With the switch off, the shot keeps its own explosion values. This applies to shots that
        // are not figures too.
        if (setExplosionValueOfProjectile)
            (shot.explosionPower, shot.explosionRadius) = (projectileExplosionPower, projectileExplosionRadius);
    }

    public override void CopyAttributes(tumbleGameObject newObject)
    {
        base.CopyAttributes(newObject);
        if (newObject is not object_ragdollCannon twin)
            return;
        (twin.ragdollLimbsDetach, twin.ragdollLimbsDetachForce) = (ragdollLimbsDetach, ragdollLimbsDetachForce);
        twin.projectileExplosionPower = projectileExplosionPower;
        twin.projectileExplosionRadius = projectileExplosionRadius;
    }

    protected override void OnFirstFrame()
    {
        this.BindCheckBox(DetachRow, ragdollLimbsDetach, _ => ToggleRagdollLimbsDetach());
        this.BindSlider(DetachForceRow, ragdollLimbsDetachForce, _ => UpdateRagdollLimbsDetachForce());
        this.BindSlider(PowerRow, projectileExplosionPower, _ => UpdateProjectileExplosionPower());
        this.BindSlider(RadiusRow, projectileExplosionRadius, _ => UpdateProjectileExplosionRadius());
        EventManager.StartListening("cannonFired", this, SetProperties);
        base.OnFirstFrame();
    }
}
