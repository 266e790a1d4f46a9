/*
 * Builds a two-legged figure from the shared skeleton, so that art, material, mass and backpack
 * are all that differ between one humanoid and another. Joint positions come from Anatomy's bone
 * lengths, measured from the hips, and each part is drawn for both facings before the maker joins
 * them. After assembly, Equip gives the parts their mass and drag, and RelaxArms turns the
 * straight arms into a resting pose.
 */
using static Tinkerfield.Content.Templates.Anatomy;

namespace Tinkerfield.Content.Templates;

public static partial class Figures
{
    /// <summary>How far the near foot stands ahead of the hips, and the far one behind them.</summary>
    private const float Stance = 0.18f;
    /// <summary>
    /// Degrees from an arm that hangs straight down. The opposite signs send one arm forward and
    /// the other back, and RelaxArms multiplies both by the side's sign so that the mirrored figure
    /// matches.
    /// </summary>
    private const float NearArmSwing = 10, FarArmSwing = -42;

    /// <summary>Holds through bumps and jumps, and gives way when a vehicle hits a wall at speed.</summary>
    private const float GripPerMass = 80;

    /// <param name="pack">How far a backpack stands out.</param>
    private static void Humanoid(
        Piece<object_ragdollParent> figure, string art, tumblePhysicsMaterial material, float mass, float pack = 0)
    {
        // Parts are drawn with arms and legs straight. The ankle, for example, is at -0.92 - 0.86
        // = -1.78, and the sole 0.3 below it at -2.08, which is HipHeight beneath the hips.
        var bench = new Workbench(figure, art);
        var maker = bench.Maker<RagdollMaker>(material);
        maker.footInFrontOfLeg = true;
        (maker.torso, maker.reversed_torso) = bench.Part("torso", (0, 0),
        [
            (-0.25f, -0.3f), (0.25f, -0.3f), (0.46f, -0.1f), (0.52f, 1.15f), (0.3f, 1.44f), (-0.3f - pack, 1.44f),
            (-0.5f - pack, 1.15f), (-0.45f - pack, pack - 0.1f),
        ]);
        (maker.head, maker.reversed_head) =
            bench.Part("head", (0, NeckHeight), Workbench.Octagon(0.6f, (0.04f, 0.56f)));

        (maker.frontUpperArm, maker.reversed_frontUpperArm) = UpperArm("front");
        (maker.frontLowerArm, maker.reversed_frontLowerArm) = LowerArm("front");
        (maker.frontUpperLeg, maker.reversed_frontUpperLeg) = UpperLeg("front", Stance);
        (maker.frontLowerLeg, maker.reversed_frontLowerLeg) = LowerLeg("front", Stance);
        (maker.frontFoot, maker.reversed_frontFoot) = Foot("front", Stance);
        (maker.rearUpperArm, maker.reversed_rearUpperArm) = UpperArm("rear");
        (maker.rearLowerArm, maker.reversed_rearLowerArm) = LowerArm("rear");
        (maker.rearUpperLeg, maker.reversed_rearUpperLeg) = UpperLeg("rear", -Stance);
        (maker.rearLowerLeg, maker.reversed_rearLowerLeg) = LowerLeg("rear", -Stance);
        (maker.rearFoot, maker.reversed_rearFoot) = Foot("rear", -Stance);

        // The bench is gone after this, so every sprite must already be with the maker.
        Equip(figure, bench.Finish(maker), mass);
        // Grip grows with mass, so that a heavy figure holds on as well as a light one: mass 8
        // gives 640 and mass 12 gives 960, both within the slider's range.
        figure.CheckBox("Seated pose").Slider("Driving Grip Strength", LeastForce, GreatestForce)
            .Set(whole => whole.drivingGripStrength = GripPerMass * mass);
        // The arms are turned only after assembly, because the hinges take straight arms as their
        // zero.
        RelaxArms(figure.Object, figure.Side);

        (SceneObject, SceneObject) UpperArm(string side) =>
            bench.Part($"{side}-upper-arm", (0, ShoulderHeight), Workbench.Bone(ArmBone, 0.22f));
        (SceneObject, SceneObject) LowerArm(string side) =>
            bench.Part($"{side}-lower-arm", (0, ShoulderHeight - ArmBone), Workbench.Bone(ArmBone, 0.2f));
        (SceneObject, SceneObject) UpperLeg(string side, float x) =>
            bench.Part($"{side}-upper-leg", (x, 0), Workbench.Bone(Thigh, 0.27f));
        (SceneObject, SceneObject) LowerLeg(string side, float x) =>
            bench.Part($"{side}-lower-leg", (x, -Thigh), Workbench.Bone(Shin - 0.1f, 0.23f));
        (SceneObject, SceneObject) Foot(string side, float x) => bench.Part($"{side}-foot", (x, -Thigh - Shin),
            [(-0.29f, 0.12f), (-0.29f, -AnkleHeight), (0.62f, -AnkleHeight), (0.56f, -0.06f), (0.15f, 0.12f)]);
    }

    /// <summary>The hinges count from straight arms, so this pose leaves their limits where they are.</summary>
    private static void RelaxArms(object_ragdollParent figure, Side side)
    {
        // Index 0 is treated as the near arm and index 1 as the far one, so the order of this list
        // matters.
        figure.upperArms[0].Transform.LocalAngle = NearArmSwing * side.Sign;
        figure.upperArms[1].Transform.LocalAngle = FarArmSwing * side.Sign;
        // Both forearms get the same bend, so their order does not matter.
        foreach (var forearm in figure.lowerArms)
            forearm.Transform.LocalAngle = ElbowBend * side.Sign;
    }
}
