/*
 * Dresses missiles, guns and beams with emitters, spinning sprites and a line. MissileTrail is a
 * registered template made through Effect, so unlike the pooled effects it gets no lifetime and
 * its smoke streams on. The other public methods add to an object that the caller already owns,
 * and NovaGlow and BeamOrb both get their turning core from Swirl.
 */
namespace Tinkerfield.Content.Effects;

// Effects that weapons and their shots carry.
public static partial class EffectTemplates
{
    /// <summary>Burns along its own negative right axis, from the moment it is made.</summary>
    public static Template MissileTrail => Effect("Missile Trail", root =>
    {
        // The smoke streams by time and by distance, so a fast missile does not leave gaps. Being
        // the first child, it gets order 1 from Part, and it is then moved to the default sorting
        // layer.
        root.Part("Smoke", Particles.Puffs).Stream(perSecond: 20, perUnit: 2.2f).Within(0.1f).Fan(40, towards: 180)
            .Flying(1, 3).Falling(-0.6f, drag: 2).Spinning(60).Lasting((0.7f, 1.2f))
            .Sized((0.9f, 1.4f), 0.35f, 0.8f, 1, 1.15f).Turning("#d9dce4c0", "#f6f7fab0", "#ffffff58", "#ffffff00")
            .Set(smoke => smoke.SortingLayer = SortingLayers.Default);
        // The flame's child is made with AddChild, not Part, so its order is given here. Direction
        // 180 sends it backwards, as the smoke's fan does.
        Flame(root.AddChild("Flame"), width: 0.55f, speed: 8)
            .Turning("#ffffff", "#ffe566", "#ff9a1f", "#f04a1f00")
            .Set(flame => (flame.Emitting, flame.Direction, flame.Order) = (true, 180, 2));
    });

    /// <summary>Rings that close in on something that pulls.</summary>
    public static SceneObject Ripples(SceneObject effect, string colour, float width)
    {
        // Two hex digits of opacity are appended to the colour, so it must come as six digits:
        // "#c99bff" becomes "#c99bff00" at birth. A width of 8 shrinks to 0.8 over a ring's life.
        effect.Part("Rings", "ring").Stream(perSecond: 3).Lasting(0.8f).Sized(width, 1, 0.75f, 0.1f)
            .Turning(colour + "00", colour + "90", colour + "c0").Set(rings => rings.UseLocalSpace = true);
        return effect;
    }

    public static SceneObject NovaGlow(SceneObject effect)
    {
        Ripples(effect, "#c99bff", width: 8);
        // On an object without earlier children the rings take order 1 and this wake order 2, both
        // below the core's 5.
        effect.Part("Wake", "twinkle").Stream(perSecond: 30).Within(0.6f).Flying(0.2f, 1.5f).Spinning(180)
            .Lasting((0.4f, 0.9f)).Sized((0.3f, 0.7f), 1, 0).OneOf("#ffffff", "#f0a6ff", "#b98cff");
        Swirl(effect.AddChild("Core"), "weapons/nova");
        return effect;
    }

    /// <summary>The end of an attractor's beam, hidden until its gun shows it.</summary>
    public static SceneObject BeamOrb(SceneObject orb)
    {
        Swirl(orb.AddChild("Core"), "weapons/orb");
        orb.Active = false;
        return orb;
    }

    /// <summary>An attractor's beam, hidden until its gun shows it.</summary>
    public static SceneObject Beam(SceneObject beam)
    {
        beam.Add<DontDestroy>();
        // The line's points are relative to the beam's own object, so they follow it as it moves
        // and turns.
        beam.Add<LineVisual>(line =>
        {
            (line.UseWorldSpace, line.SortingLayer) = (false, SortingLayers.Effects);
            (line.StartWidth, line.EndWidth) = (0.2f, 0.45f);
            (line.StartColour, line.EndColour) = (Colour.Hex("#ffffff"), Colour.Hex("#7fe9ffd0"));
        });
        beam.Active = false;
        return beam;
    }

    /// <summary>Smoke that puffs from a muzzle when it is told to emit.</summary>
    public static void MuzzleSmoke(SceneObject muzzle, float size, float towards) =>
        muzzle.Part("Smoke", Particles.Puffs).Fan(45, towards).Flying(2, 11).Falling(-1.2f, drag: 3.5f).Spinning(70)
            .Lasting((0.6f, 1.1f)).Sized((size, 1.6f * size), 0.3f, 0.85f, 1, 1.1f).Fading("#eef0f5", 0.85f)
            .Set(smoke => smoke.Order = -1);

    /// <summary>
    /// The animation graph is registered once and shared by the cores, so the clip must keep
    /// nothing about a single one; Apply works on the object that it is handed. Each 0.7 second
    /// loop ends at 360 degrees and scale 1, just where the next begins, so no jump shows. The
    /// angle is set outright, which overrides a turn given to the core itself.
    /// </summary>
    private static void Swirl(SceneObject core, string art)
    {
        core.Add<SpriteVisual>(visual => (visual.Sprite, visual.SortingLayer, visual.Order) =
            (Assets.Require<Sprite>(art), SortingLayers.Effects, 5));
        core.Add<SpriteAnimator>(animator => animator.Graph = Assets.GetOrAdd("Swirl", () =>
            new AnimationGraph("Swirl").State("Swirl", new AnimationClip(0.7f)
            {
                Loops = true,
                Scale = new Curve(1, 1.15f, 0.95f, 1),
                Apply = (swirl, share) => swirl.Transform.LocalAngle = 360 * share,
            })));
    }
}
