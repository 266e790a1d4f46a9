/*
 * Hands SoundManager its clips: the interface sounds, the defaults for weapons and explosions, and
 * one impact clip for each kind of material. Managers are shared by type, so an area that asks for
 * SoundManager later gets the instance filled here.
 */
namespace Tinkerfield.Content.Main;

public static partial class MainScene
{
    private static void AddSound(SceneParts scene)
    {
        var sound = scene.Manager<SoundManager>();
        // Added to the object that already holds SoundManager, so the two components share one
        // owner.
        sound.Owner.Add<Game.Shell.Sounds>();
        sound.buttonSound = Clips.Click;
        sound.toggleOffSound = Clips.Toggle;
        sound.defaultProjectileCannonSound = Clips.Cannon;
        sound.defaultMissileLauncherSound = Clips.MissileLaunch;
        sound.defaultRocketBoosterSound = Clips.RocketBooster;
        sound.defaultExplosionSound = Clips.Explosion;
        sound.nitrousBoost = Clips.NitrousBoost;
        sound.defaultImpactSound = Clips.Impact;
        sound.defaultMetalImpactSound = Clips.MetalImpact;
        sound.defaultFleshImpactSound = Clips.FleshImpact;
        sound.defaultSnowImpactSound = Clips.SnowImpact;
        sound.defaultBouncyBallImpactSound = Clips.BouncyImpact;
        sound.defaultStoneImpactSound = Clips.StoneImpact;
        sound.defaultWoodImpactSound = Clips.WoodImpact;
        sound.backgroundSFXHeightCutoff = 150;
    }
}
