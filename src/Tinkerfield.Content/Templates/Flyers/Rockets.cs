/*
 * Describes a single rocket, a wearable rocket pack and a three-stage rocket. The first two are
 * one body each with one booster. The third is a chain of bodies, capsule to second to first
 * stage, held by fixed joints and each given its booster, explosion and hit points by Stage.
 * Settings for power and steering are kept on the parent, not on the stages.
 */
namespace Tinkerfield.Content.Templates;

/// <summary>Everything that flies on a rocket flame.</summary>
public static class Rockets
{
    /// <summary>
    /// The capsule damps the whole rocket's spin, so that it steers alike with and without its stages.
    /// </summary>
    private const float CapsuleAngularDrag = 80;

    /// <summary>
    /// Shared by all three stages, so that no part of the joined rocket is held back more by the
    /// air than another.
    /// </summary>
    private const float StageDrag = 0.15f;

    public static Shelf Shelf => new(MenuCategory.Flyers, [Rocket, RocketPack, MoonRocket]);

    public static Template Rocket => Design.Simple<object_rocket>(
        "Rocket", "6d0b7d5e-3f0a-4f52-9b7e-1c8f2a64d931", hitPoints: 600, cost: 40, rocket => rocket
            .Sprite("flyers/rocket").Material(Materials.Metal).Fast()
            .Polygon((-1.3f, -2.15f), (1.3f, -2.15f), (0.66f, 0.8f), (0, 2.4f), (-0.66f, 0.8f))
            .Mass(5).Drag(0.5f, 4).ExplodesWhenDestroyed(900, 6)
            .With<component_rocketBooster>().Roars(Clips.RocketBooster).Connectors()
            .Set(it =>
            {
                (it.thrustEffect, it.trailEffect) = (EffectTemplates.RocketThrust, EffectTemplates.RocketTrail);
                (it.forceAppliedByThrust, it.forceAppliedRotationThrust, it.fuelInSeconds) = (125, 30, 20);
                // Set together with the thrust values, since forward force, turning force and
                // seconds of fuel only make sense as a group with the controls.
                it.hideJoystick = it.upDownObjectForwardVector = true;
            }));

    public static Template RocketPack => Design.Simple<object_rocketPack>(
        "Rocket Pack", "b1e4a0c7-58d2-4c6b-8a13-7f9e05d3c2a8", hitPoints: 800, cost: 45, pack => pack
            .Sprite("flyers/rocket-pack").Material(Materials.Metal)
            .Polygon((-1.04f, -0.2f), (1.04f, -0.2f), (0.86f, 2.3f), (0, 2.8f), (-0.86f, 2.3f))
            .Mass(5).Drag(0.2f, 8)
            .With<component_rocketBooster>().Roars(Clips.RocketBooster, volume: 0.7f).Connectors(at: (0, 1.2f))
            .Set(it =>
            {
                (it.thrustEffect, it.trailEffect) = (EffectTemplates.RocketThrust, EffectTemplates.JetWash);
                (it.forceAppliedByThrust, it.forceAppliedRotationThrust, it.dragWhileOn) = (150, 85, 1.1f);
                // The pack has drag of its own while it burns, 1.1 against the 0.2 that its body
                // is given above.
                it.upDownObjectForwardVector = true;
            }));

    public static Template MoonRocket => Design.Composite<object_rocketParent>(
        "Moon Rocket", "4a97c3f1-0e6d-4b28-b5c4-d82a19e7f603", hitPoints: 1500, cost: 200, rocket =>
        {
            // Drag must come after Stage, which gives every stage an angular drag of 0.5; the
            // capsule overrides it with 80. Stages count from the ground up, so the capsule is the
            // third, and it is marked as not to be released.
            var capsule = rocket.Part<object_rocketChildren>("Capsule").Stage("capsule", mass: 5, nozzle: -1.85f)
                .Polygon((-1, -1.3f), (1, -1.3f), (1, 0.4f), (0.3f, 2.3f), (0, 2.55f), (-0.3f, 2.3f), (-1, 0.4f))
                .Drag(StageDrag, CapsuleAngularDrag).Set(it => it.thirdStage = it.doNotRelease = true);
            // Places are in the whole rocket's frame. The box is 4 high about -3.3, so its top at
            // -1.3 meets the bottom of the capsule.
            var second = capsule.Part<object_rocketChildren>("Second Stage", at: (0, -3.3f))
                .Stage("second-stage", mass: 8, nozzle: -2.65f, order: 1).Box(2.2f, 4)
                .Joined<FixedJoint>().Set(it => it.SecondStage = true);
            // The top of this outline is at -8.3 + 3 = -5.3, just where the second stage ends. A
            // change in one stage's height must move all those below it.
            second.Part<object_rocketChildren>("First Stage", at: (0, -8.3f))
                .Stage("first-stage", mass: 14, nozzle: -2.85f, order: 2)
                .Polygon(
                    (-2.4f, -3), (2.4f, -3), (2.3f, -1.6f), (1.2f, 0), (1.1f, 3), (-1.1f, 3), (-1.2f, 0),
                    (-2.3f, -1.6f))
                .Joined<FixedJoint>().Set(it => it.FirstStage = true);

            // Power falls from 580 to 160 along with the mass, which is 27 for the whole stack and
            // 5 for the capsule alone.
            rocket.Slider("Stage 1 Booster Power", 1, 5000).Slider("Stage 2 Booster Power", 1, 5000)
                .Slider("Stage 3 Booster Power", 1, 5000).Slider("Horizontal rotation torque", 1, 5000)
                .Connectors(at: (0, -2), ActionButtonConnector.ButtonColor.VerticalAxis)
                .Set(it =>
                {
                    (it.stage1Power, it.stage2Power, it.stage3Power, it.jsRotationForce) = (580, 380, 160, 280);
                    (it.explosionPower, it.explosionRadius, it.hideJoystick) = (900, 7, true);
                });
        });

    /// <summary>A stage is the same from both sides, so its number is not mirrored.</summary>
    private static Piece<object_rocketChildren> Stage(
        this Piece<object_rocketChildren> stage, string art, float mass, float nozzle, int order = 0) => stage
        .Sprite("flyers/" + art, order).Material(Materials.Metal).Mass(mass).Drag(StageDrag, 0.5f)
        .With<component_rocketBooster>().ExplodesWhenDestroyed(900, 7)
        .With<Explosion>(explosion => (explosion.radius, explosion.destroyObject) = (7, true))
        .Set(it =>
        {
            // This replaces the picture that Sprite chose above, so it must run after it. The
            // nozzle lies on the centre line, x = 0, and thus needs no mirroring either.
            it.Require<SpriteVisual>().Sprite = Assets.Require<Sprite>("flyers/" + art);
            (it.boosterLocation, it.hitPoints) = (new Vector3(0, nozzle, 0), 300);
        });
}
