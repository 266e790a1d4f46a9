namespace Tinkerfield.Content.Effects;

/// <summary>The field that the powers drag about, and the look of each, drawn for a radius of 1.</summary>
internal static class ForceField
{
    private const float Radius = 7;

    /// <summary>Lets what is caught settle round the finger rather than shoot past it.</summary>
    private const float Drag = 3.5f;

    /// <summary>Gusts on top of the swirl's steady force, which keep things circling.</summary>
    private const float Gust = 70;

    /// <summary>Takes back most of the field's drag, and in the eye, where both halves act, more than all.</summary>
    private const float SwirlDrag = -2.6f;

    public static void AddTo(SceneObject world, PowersManager powers)
    {
        var field = powers.powerDragger = world.AddChild("Force Field");
        field.Active = false;
        Zone<CircleCollider>(field).Radius = Radius;
        field.Add<PointEffector>(point => (point.Drag, point.AngularDrag) = (Drag, Drag));

        var swirl = powers.whirlwindEffectorParent = field.AddChild("Swirl");
        swirl.Add<RotateTransform>(spin => spin.rotateOn = true);
        powers.whirlwindEffector1 = SwirlHalf(swirl, "Lower Half", -Gust);
        powers.whirlwindEffector2 = SwirlHalf(swirl, "Upper Half", Gust);

        powers.attractEffect = Rays(Bubble(field, "Attractor", "#37c8ff", Clips.Beam), "#c9f6ff", from: 1, to: 0.08f);
        powers.repelEffect = Rays(Bubble(field, "Repeller", "#ff8a2b", Clips.Beam), "#ffe9a8", from: 0.15f, to: 1);
        powers.attractAndExplodeEffect = Nova(field);
        powers.whirlwindEffect = Whirlwind(field);
    }

    private static T Zone<T>(SceneObject owner) where T : Collider, new()
    {
        owner.Add<Body>(body => body.Kind = BodyKind.Kinematic);
        return owner.Add<T>(area => area.IsTrigger = area.UsedByEffector = true);
    }

    private static AreaEffector SwirlHalf(SceneObject swirl, string name, float gust)
    {
        var half = swirl.AddChild(name);
        Zone<BoxCollider>(half);
        return half.Add<AreaEffector>(wind => (wind.ForceVariation, wind.Drag) = (gust, SwirlDrag));
    }

    private static SceneObject Nova(SceneObject field)
    {
        var nova = Rays(Bubble(field, "Nova", "#9a4dff", Clips.Beam), "#f3d4ff", from: 1, to: 0.08f);
        Waves(nova, "Arms", "swirl", perSecond: 3, seconds: 0.9f, 0.6f, 0.1f).Turning("#5a1fc000", "#5a1fc0", "#2a0a66")
            .Set(arms => arms.Spin = -300);
        Waves(nova, "Core", "twinkle", perSecond: 10, seconds: 0.3f, 0.05f, 0.22f, 0.1f).Fading("#ffffff");
        return nova;
    }

    private static SceneObject Whirlwind(SceneObject field)
    {
        var wind = Bubble(field, "Whirlwind", "#e6fff5a0", Clips.Fan);
        Waves(wind, "Arms", "swirl", perSecond: 4, seconds: 1, 1, 0.8f, 0.35f)
            .Turning("#ffffff00", "#ffffffe0", "#9fd8cfc0", "#9fd8cf00").Set(arms => arms.Spin = (-620, -420));
        return wind;
    }

    /// <summary>The field's reach, as a tinted bubble.</summary>
    private static SceneObject Bubble(SceneObject field, string name, string colour, Sound hum)
    {
        var effect = field.AddChild(name);
        effect.Active = false;
        effect.Add<SoundLoop>(loop => loop.clip = hum);
        effect.Add<SpriteVisual>(bubble => (bubble.Sprite, bubble.Tint, bubble.SortingLayer) =
            (Assets.Require<Sprite>("particles/bubble"), Colour.Hex(colour), SortingLayers.Effects));
        return effect;
    }

    /// <summary>Streaks that run the way the field pushes, between two shares of its radius.</summary>
    private static SceneObject Rays(SceneObject effect, string colour, float from, float to)
    {
        Waves(effect, "Rays", "rays", perSecond: 6, seconds: 0.65f, from, to)
            .Turning(colour + "00", colour, colour, colour + "00");
        return effect;
    }

    private static ParticleEmitter Waves(
        SceneObject effect, string name, string picture, float perSecond, float seconds, params float[] sizes) =>
        effect.Part(name, picture).Stream(perSecond).Lasting(seconds).Sized(2, sizes)
            .Set(waves => waves.UseLocalSpace = waves.Prewarm = true);
}
