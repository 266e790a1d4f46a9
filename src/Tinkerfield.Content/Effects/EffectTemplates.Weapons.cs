namespace Tinkerfield.Content.Effects;

// Effects that weapons and their shots carry.
public static partial class EffectTemplates
{
    /// <summary>Burns along its own negative right axis, from the moment it is made.</summary>
    public static Template MissileTrail => Effect("Missile Trail", root =>
    {
        root.Part("Smoke", Particles.Puffs).Stream(perSecond: 20, perUnit: 2.2f).Within(0.1f).Fan(40, towards: 180)
            .Flying(1, 3).Falling(-0.6f, drag: 2).Spinning(60).Lasting((0.7f, 1.2f))
            .Sized((0.9f, 1.4f), 0.35f, 0.8f, 1, 1.15f).Turning("#d9dce4c0", "#f6f7fab0", "#ffffff58", "#ffffff00")
            .Set(smoke => smoke.SortingLayer = SortingLayers.Default);
        Flame(root.AddChild("Flame"), width: 0.55f, speed: 8)
            .Turning("#ffffff", "#ffe566", "#ff9a1f", "#f04a1f00")
            .Set(flame => (flame.Emitting, flame.Direction, flame.Order) = (true, 180, 2));
    });

    /// <summary>Smoke that puffs from a muzzle when it is told to emit.</summary>
    public static void MuzzleSmoke(SceneObject muzzle, float size, float towards) =>
        muzzle.Part("Smoke", Particles.Puffs).Fan(45, towards).Flying(2, 11).Falling(-1.2f, drag: 3.5f).Spinning(70)
            .Lasting((0.6f, 1.1f)).Sized((size, 1.6f * size), 0.3f, 0.85f, 1, 1.1f).Fading("#eef0f5", 0.85f)
            .Set(smoke => smoke.Order = -1);
}
