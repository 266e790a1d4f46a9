namespace Tinkerfield.Content.Templates;

/// <summary>The flashes of guns, each with its sound, and of cannons.</summary>
public static class MuzzleFlashes
{
    public static List<Template> All => [Spark, Flame, Blast, Plasma];

    public static Template Spark => Choice("Spark", "flash-spark", Clips.Gunshot);
    public static Template Flame => Choice("Flame", "flash-flame", Clips.HeavyGunshot);
    public static Template Blast => Choice("Blast", "flash-blast", Clips.Shotgun);
    public static Template Plasma => Choice("Plasma", "flash-plasma", Clips.EnergyShot);

    /// <summary>Gives a barrel a flash and a puff of smoke, which its animator shows on the trigger "Fire".</summary>
    /// <param name="at">The muzzle, in the whole object's frame.</param>
    public static SpriteAnimator MuzzleFlash<T>(
        this Piece<T> barrel, (float X, float Y) at, float angle = 0, float size = 1, bool isEnergy = false)
        where T : tumbleGameObject, new()
    {
        var flash = barrel.Child("Muzzle Flash", at, angle);
        flash.Transform.LocalScale = new Vector2(size);
        flash.Add<CannonFire>();
        if (!isEnergy)
            EffectTemplates.MuzzleSmoke(flash, size, towards: barrel.Side.IsMirrored ? 180 : 0);

        return Animate(flash, barrel.Side.Sprite(isEnergy ? "weapons/flash-plasma" : "weapons/flash-flame"), 0.14f);
    }

    /// <summary>A flash that a gun makes for itself; it is no part of the gun, and levels do not hold it.</summary>
    private static Template Choice(string name, string art, Sound shot) =>
        Assets.GetOrAdd(name + " Flash", () => new Template(name + " Flash", root =>
        {
            root.Add<tumbleGameObject>(flash =>
            {
                (flash.friendlyName, flash.impactSound) = (name, shot);
                flash.isSimpleObject = flash.isUIObject = true;
                flash.canBeMultiSelected = flash.canAttachCustomJoint = false;
            });
            root.Add<IgnoreShapeCounter>();
            Animate(root, Assets.Require<Sprite>("weapons/" + art), seconds: 0.07f);
        }));

    private static SpriteAnimator Animate(SceneObject flash, Sprite picture, float seconds)
    {
        flash.Add<SpriteVisual>(visual =>
            (visual.Sprite, visual.SortingLayer, visual.Enabled) = (picture, SortingLayers.Effects, false));
        var name = $"Muzzle Flash {seconds * 1000:0}";
        var fade = new Gradient(Colour.White, Colour.White, Colour.White.WithAlpha(0));
        var graph = Assets.GetOrAdd(name, () => new AnimationGraph(name)
            .State("Rest", AnimationClip.Hidden)
            .State("Shot", new AnimationClip(seconds) { Tint = fade }, new Puff())
            .OnTrigger("Fire", from: "Rest", to: "Shot")
            .OnTrigger("Fire", from: "Shot", to: "Shot")
            .When("Firing", true, from: "Rest", to: "Shot")
            .AtEnd(from: "Shot", to: "Rest"));
        return flash.Add<SpriteAnimator>(animator => animator.Graph = graph);
    }

    private sealed class Puff : AnimationStateHook
    {
        public override void OnEnter(SpriteAnimator animator) => animator.GetInTree<ParticleEmitter>()?.Emit(9);
    }
}
