/*
 * Supplies FigureMaker with the plans of an animal: a torso, a head and four legs of two pieces
 * each. The angle fields become two ranges for the fore legs and two for the hind legs, so the
 * front and rear leg of a pair bend alike. Upper pieces hang on the torso and lower ones on the
 * upper piece of the same leg, which is listed just before. No plan has an Enlist action, so the
 * root's limb lists are not filled from here.
 */
namespace Tinkerfield.Game.Weapons;

/// <summary>
/// Assembles an animal of ten parts. A lower angle is how far a leg swings forward, an upper one how far back.
/// </summary>
public sealed class FourLeggedRagdollMaker : FigureMaker
{
    public float headAngle;
    public float upperForeLegUpperAngle, upperForeLegLowerAngle, lowerForeLegUpperAngle, lowerForeLegLowerAngle;
    public float upperHindLegUpperAngle, upperHindLegLowerAngle, lowerHindLegUpperAngle, lowerHindLegLowerAngle;

    public SceneObject torso = null!, head = null!;
    public SceneObject frontUpperForeLeg = null!, frontLowerForeLeg = null!;
    public SceneObject frontUpperHindLeg = null!, frontLowerHindLeg = null!;
    public SceneObject rearUpperForeLeg = null!, rearLowerForeLeg = null!;
    public SceneObject rearUpperHindLeg = null!, rearLowerHindLeg = null!;

    public SceneObject reversed_torso = null!, reversed_head = null!;
    public SceneObject reversed_frontUpperForeLeg = null!, reversed_frontLowerForeLeg = null!;
    public SceneObject reversed_frontUpperHindLeg = null!, reversed_frontLowerHindLeg = null!;
    public SceneObject reversed_rearUpperForeLeg = null!, reversed_rearLowerForeLeg = null!;
    public SceneObject reversed_rearUpperHindLeg = null!, reversed_rearLowerHindLeg = null!;

    protected override IEnumerable<PartPlan> Plans()
    {
        // The lower fields are entered as positive swings and negated here: 30 forward and 45 back
        // give (-30, 45), which the reversed figure turns into (-45, 30).
        var upperFore = (-upperForeLegLowerAngle, upperForeLegUpperAngle);
        var lowerFore = (-lowerForeLegLowerAngle, lowerForeLegUpperAngle);
        var upperHind = (-upperHindLegLowerAngle, upperHindLegUpperAngle);
        var lowerHind = (-lowerHindLegLowerAngle, lowerHindLegUpperAngle);
        // The last number is the drawing order. The front legs take 8 to 11, above the torso's 7,
        // and the rear legs 0 and 1, below it.
        return
        [
            new(Torso, null, torso, reversed_torso, 7),
            new("head", Torso, head, reversed_head, 8) { Limits = (-headAngle, headAngle) },
            Upper("frontUpperForeLeg", frontUpperForeLeg, reversed_frontUpperForeLeg, 10, upperFore),
            Lower("frontLowerForeLeg", frontLowerForeLeg, reversed_frontLowerForeLeg, 11, lowerFore),
            Upper("frontUpperHindLeg", frontUpperHindLeg, reversed_frontUpperHindLeg, 8, upperHind),
            Lower("frontLowerHindLeg", frontLowerHindLeg, reversed_frontLowerHindLeg, 9, lowerHind),
            Upper("rearUpperForeLeg", rearUpperForeLeg, reversed_rearUpperForeLeg, 0, upperFore),
            Lower("rearLowerForeLeg", rearLowerForeLeg, reversed_rearLowerForeLeg, 0, lowerFore),
            Upper("rearUpperHindLeg", rearUpperHindLeg, reversed_rearUpperHindLeg, 1, upperHind),
            Lower("rearLowerHindLeg", rearLowerHindLeg, reversed_rearLowerHindLeg, 1, lowerHind),
        ];
    }

    /// <summary>
    /// This class does not look for a seat when a drag ends, unlike the part class of the humanoid
    /// figure.
    /// </summary>
    protected override object_ragdollChildren AddPartClass(SceneObject owner) =>
        owner.Add<object_fourLeggedRagdollChildren>();

    private static PartPlan Upper(
        string name, SceneObject source, SceneObject twin, int order, (float, float) limits) =>
        new(name, Torso, source, twin, order) { Limits = limits };

    /// <summary>
    /// The support is found by name: "frontLowerForeLeg" hangs on "frontUpperForeLeg". Renaming a
    /// piece on one side only makes the lookup in Assemble fail.
    /// </summary>
    private static PartPlan Lower(
        string name, SceneObject source, SceneObject twin, int order, (float, float) limits) =>
        new(name, name.Replace("Lower", "Upper"), source, twin, order) { Limits = limits };
}
