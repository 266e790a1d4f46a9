/*
 * Picks an effect template for an event, such as an explosion, an impact or a firework, and takes
 * a copy of it from the pool at the given place. The Create methods all go through Show, and for
 * impacts and wheel sprays the surface material's name decides the template. Those two first store
 * their strength in lastMagnitude, from which EffectGenerationSizer scales the particles.
 * ResetEffects has to fill the pools beforehand.
 */
namespace Tinkerfield.Game.Shell;

public sealed partial class EffectManager
{
    private const float WheelSpinStrength = 3;
    private const float SecondFireworkDelay = 1;

    /// <summary>Shows and sounds the named explosion, or the default one. The particle size has no effect.</summary>
    public void CreateNewExplosion(
        string? typeName, Vector3 location, float minParticleSize = 0, float explosionVolumeMultiplier = 1)
    {
        // A name that matches no entry falls back to the first of explosionEffects, so that list
        // must not be empty. The sound belongs to the copy, so an empty pool gives neither picture
        // nor sound.
        var copy = Show(ExplosionNamed(typeName), location);
        if (copy.OrNone()?.Get<PlayExplosionSFX>() is { } sound)
            SoundManager.instance.PlaySpatialisedSFX(sound.explosionFX, sound.Transform, explosionVolumeMultiplier);
    }

    public void CreateCollisionEffect(SurfaceMaterial? material, Vector3 location, float magnitude)
    {
        // Stored before Show, so that a sizer works from this impact and not from the one before.
        lastMagnitude = magnitude;
        Show(ImpactOn(material) ?? defaultEffect, location);
    }

    /// <summary>Shows the spray of a wheel that slips on a placed object; on anything else, nothing.</summary>
    public void CreateWheelSpinEffect(Collider touched, Vector3 relativeVelocity, Vector3 location)
    {
        if (touched.GetInAncestors<tumbleGameObject>() is not { } surface)
            return;

        // A slip of (3, 4, 0) has length 5 and gives a strength of 15. The sizer reverses
        // lastVelocity, so with a velocityDivider of 0 the particles drift by (-3, -4).
        lastMagnitude = WheelSpinStrength * relativeVelocity.Length();
        lastVelocity = relativeVelocity.XY();
        Show(SprayFrom(surface.standardMaterial?.Material), location, setVelocity: true);
    }

    public void CreateFirework(Vector3 location, bool largeCluster)
    {
        ShowClusters(location);
        // The second burst appears at the same place. FixedPools keeps two copies of each colour,
        // so one large firework can occupy them all.
        if (largeCluster)
            StartRoutine(ShowClustersLater(location));
    }

    public void CreateConfettiBlast(Vector3 location) => Show(confettiBlast, location);

    public void CreateBulletRicochet(Vector3 location) => Show(bulletRicochet, location);

    public void CreateHealthEffect(Vector3 location) => Show(healthPickupEffect, location);

    public void CreateObjectSpawnEffect(Vector3 location) => Show(objectSpawnEffect, location);

    private static SceneObject? Show(Template? effect, Vector3 location, bool setVelocity = false) =>
        effect is null ? null : ObjectPoolManager.Instance.PopFromPool(effect, location, setVelocity: setVelocity);

    /// <summary>Of two explosions with one name, the later counts.</summary>
    private Template ExplosionNamed(string? name) =>
        explosionEffects.FindLast(explosion => Described(explosion).EffectName == name) ?? explosionEffects[0];

    /// <summary>
    /// Null means no special effect, and CreateCollisionEffect then takes defaultEffect. Moon
    /// ground shares the sand effect here, while SprayFrom has a separate one for it.
    /// </summary>
    private Template? ImpactOn(SurfaceMaterial? material) => material?.Name switch
    {
        "Snow" or "Ground_Snow" => effectSnow,
        "Ground_Sand" or "Ground_Moon" => effectSand,
        "Metal" => effectMetal,
        "Ground_Grass" => effectDirtGrass,
        "Flesh" => GameVariables.ragdollSplatterIsGreen ? effectFleshAlternative : effectFlesh,
        _ => null,
    };

    /// <summary>
    /// A missing material or an unlisted name, which here includes "Snow", gets the default tire
    /// spray.
    /// </summary>
    private Template? SprayFrom(SurfaceMaterial? material) => material?.Name switch
    {
        "Ground_Grass" => effectDirtGrassSpin,
        "Ground_Snow" => effectSnowSpin,
        "Ground_Sand" => effectSandSpin,
        "Ground_Moon" => effectMoonSpin,
        "Flesh" => GameVariables.ragdollSplatterIsGreen ? effectGreenBloodSpin : effectBloodSpin,
        _ => effectDefaultTireSpin,
    };

    private void ShowClusters(Vector3 location)
    {
        Show(blueFireworkCluster, location);
        Show(redFireworkCluster, location);
        Show(yellowFireworkCluster, location);
    }

    private IEnumerator<Wait> ShowClustersLater(Vector3 location)
    {
        yield return Wait.Seconds(SecondFireworkDelay);
        ShowClusters(location);
    }
}
