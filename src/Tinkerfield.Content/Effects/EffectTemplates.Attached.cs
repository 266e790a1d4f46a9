namespace Tinkerfield.Content.Effects;

// Effects that objects carry. A jet is one emitter on the root, off until its owner switches it on, blowing downwards.
public static partial class EffectTemplates
{
    private const float Down = -90;

    public static Template ObjectTrail => Effect("Object Trail", root => root.Add<TrailVisual>(trail =>
    {
        (trail.StartWidth, trail.EndWidth) = (0.7f, 0.05f);
        trail.EndColour = Colour.White.WithAlpha(0);
        trail.SortingLayer = SortingLayers.Default;
        trail.Order = -1;
    }));

    public static Template RocketThrust => Effect("Rocket Thrust", root =>
        Flame(root, width: 1.15f, speed: 15).Turning("#ffffff", "#ffe566", "#ff9a1f", "#f04a1f", "#c8321f00"));

    public static Template ThrusterFlame => Effect("Thruster Flame", root =>
        Flame(root, width: 0.8f, speed: 11).Turning("#ffffff", "#b5f6ff", "#3fb4ff", "#3a55f0", "#5a3af000"));

    public static Template RocketTrail => Effect("Rocket Trail", root =>
        Jet(root, order: -2, Particles.Puffs).Stream(perSecond: 24, perUnit: 1.2f).Within(0.2f).Fan(30, Down)
            .Flying(7, 11).Falling(-1, drag: 2.5f).Spinning(50).Lasting((1.1f, 1.8f))
            .Sized((1.4f, 2.2f), 0.3f, 0.8f, 1, 1.15f, 1.25f)
            .Turning("#c9ccd660", "#eef0f5d0", "#f6f7fa90", "#ffffff48", "#ffffff00"));

    public static Template EngineSmoke => Effect("Engine Smoke", root => root.Emitter(Particles.Puffs)
        .Stream(perSecond: 9).Within(0.6f).Fan(30).Flying(2, 4).Falling(-2, drag: 1).Spinning(40).Lasting((1.2f, 2))
        .Sized((1.4f, 2.2f), 0.4f, 0.9f, 1.2f).Fading("#3a4052", opacity: 0.7f)
        .Set(smoke => (smoke.SortingLayer, smoke.Order) = (SortingLayers.Default, -2)));

    /// <summary>The spitting tip of a lit fuse.</summary>
    public static void AddFuseSparks(SceneObject tip)
    {
        tip.Part("Glow", "flash").Stream(perSecond: 25).Lasting(0.1f).Sized((0.6f, 1), 1, 0.6f).OneOf("#ffe566");
        Sparks(tip, width: 0.22f, seconds: (0.2f, 0.45f)).Stream(perSecond: 60).Fan(360).Flying(2, 6);
    }

    public static Template JetWash => Effect("Jet Wash", root =>
        Jet(root, order: -2, Particles.Puffs).Stream(perSecond: 16, perUnit: 0.6f).Within(0.15f).Fan(24, Down)
            .Flying(9, 13).Falling(0, drag: 3).Spinning(50).Lasting((0.5f, 0.8f))
            .Sized((0.9f, 1.4f), 0.3f, 0.8f, 1, 1.2f).Turning("#ffffff20", "#f2f8ff80", "#ffffff40", "#ffffff00"));

    // In the nozzle's own space, so that the flame keeps its shape at any speed.
    private static ParticleEmitter Flame(SceneObject root, float width, float speed) =>
        Jet(root, order: -1, "tongue").Stream(perSecond: 130).Within(width / 10).Fan(9, Down)
            .Flying(0.8f * speed, speed).Streaking(0.025f).Lasting((0.17f, 0.27f))
            .Sized((0.8f * width, width), 0.55f, 1, 0.85f, 0.55f, 0.15f)
            .Set(flame => flame.UseLocalSpace = true);

    /// <summary>Drawn behind objects, so that it comes out of the nozzle rather than lies on it.</summary>
    private static ParticleEmitter Jet(SceneObject root, int order, params string[] pictures) => root.Emitter(pictures)
        .Set(jet => (jet.Emitting, jet.SortingLayer, jet.Order) = (false, SortingLayers.Default, order));
}
