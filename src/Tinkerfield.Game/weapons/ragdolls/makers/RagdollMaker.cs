/*
 * Supplies FigureMaker with the plans of a humanoid: a torso, a head, and for each side an arm of
 * two pieces and a leg of three. Names are built from the side and the piece, and each piece names
 * its support in the same way, so a foot hangs on its lower leg, that on the upper leg, and that
 * on the torso. The Enlist actions enter the head and limbs in the root, whose seating code poses
 * and grips the limbs through those lists. The three switches alter the drawing order only.
 */
namespace Tinkerfield.Game.Weapons;

/// <summary>Assembles a humanoid figure of twelve parts. The front limbs are those nearer the viewer.</summary>
public sealed class RagdollMaker : FigureMaker
{
    public bool footInFrontOfLeg;
    public bool lowerArmBehindUpperArm;
    public bool lowerLegBehindUpperLeg;

    public SceneObject torso = null!, head = null!;
    public SceneObject frontUpperArm = null!, frontLowerArm = null!;
    public SceneObject frontUpperLeg = null!, frontLowerLeg = null!, frontFoot = null!;
    public SceneObject rearUpperArm = null!, rearLowerArm = null!;
    public SceneObject rearUpperLeg = null!, rearLowerLeg = null!, rearFoot = null!;

    public SceneObject reversed_torso = null!, reversed_head = null!;
    public SceneObject reversed_frontUpperArm = null!, reversed_frontLowerArm = null!;
    public SceneObject reversed_frontUpperLeg = null!, reversed_frontLowerLeg = null!, reversed_frontFoot = null!;
    public SceneObject reversed_rearUpperArm = null!, reversed_rearLowerArm = null!;
    public SceneObject reversed_rearUpperLeg = null!, reversed_rearLowerLeg = null!, reversed_rearFoot = null!;

    protected override IEnumerable<PartPlan> Plans()
    {
        // Each switch is turned into 0 or 1 to swap neighbouring orders: the front arm's upper and
        // lower pieces are 10 and 11, or 11 and 10 when the lower one goes behind. The front leg
        // swaps 8 and 9 likewise.
        var (arm, leg) = (lowerArmBehindUpperArm ? 1 : 0, lowerLegBehindUpperLeg ? 1 : 0);
        return
        [
            new(Torso, null, torso, reversed_torso, 7),
            new("head", Torso, head, reversed_head, 8)
            {
                Limits = (-40, 40), Enlist = (root, part) => root.ragdollHead = part,
            },
            UpperArm("front", frontUpperArm, reversed_frontUpperArm, 10 + arm),
            LowerArm("front", frontLowerArm, reversed_frontLowerArm, 11 - arm),
            UpperLeg("front", frontUpperLeg, reversed_frontUpperLeg, 8 + leg),
            LowerLeg("front", frontLowerLeg, reversed_frontLowerLeg, 9 - leg),
            Foot("front", frontFoot, reversed_frontFoot, footInFrontOfLeg ? 11 : 8),
            UpperArm("rear", rearUpperArm, reversed_rearUpperArm, arm),
            LowerArm("rear", rearLowerArm, reversed_rearLowerArm, 0),
            UpperLeg("rear", rearUpperLeg, reversed_rearUpperLeg, 1),
            LowerLeg("rear", rearLowerLeg, reversed_rearLowerLeg, 1 - leg),
            Foot("rear", rearFoot, reversed_rearFoot, 1),
        ];
    }

    protected override object_ragdollChildren AddPartClass(SceneObject owner) => owner.Add<object_ragdollChildren>();

    /// <summary>
    /// TurnsFreely keeps the hinge from using limits, so these angles are only stored on the part.
    /// The reversed pair is given because plain mirroring would store (0, -359).
    /// </summary>
    private static PartPlan UpperArm(string side, SceneObject source, SceneObject reversed, int order) =>
        new(side + "UpperArm", Torso, source, reversed, order)
        {
            Limits = (359, 0),
            ReversedLimits = (0, 359),
            TurnsFreely = true,
            Enlist = (root, part) => root.upperArms.Add(part),
        };

    /// <summary>
    /// Mirroring would give (0, 110), which is the same range. Stating it here keeps zero as the
    /// upper angle in both figures.
    /// </summary>
    private static PartPlan LowerArm(string side, SceneObject source, SceneObject reversed, int order) =>
        new(side + "LowerArm", side + "UpperArm", source, reversed, order)
        {
            Limits = (-110, 0),
            ReversedLimits = (110, 0),
            Enlist = (root, part) => root.lowerArms.Add(part),
        };

    /// <summary>
    /// The reversed leg gets the mirrored range, (-20, 140).
    /// </summary>
    private static PartPlan UpperLeg(string side, SceneObject source, SceneObject reversed, int order) =>
        new(side + "UpperLeg", Torso, source, reversed, order)
        {
            Limits = (-140, 20),
            Enlist = (root, part) => root.upperLegs.Add(part),
        };

    /// <summary>
    /// The ends come in falling order, so the knee bends between 0 and 150 degrees, and in the
    /// reversed figure between 0 and -150.
    /// </summary>
    private static PartPlan LowerLeg(string side, SceneObject source, SceneObject reversed, int order) =>
        new(side + "LowerLeg", side + "UpperLeg", source, reversed, order)
        {
            Limits = (150, 0),
            Enlist = (root, part) => root.lowerLegs.Add(part),
        };

    /// <summary>
    /// The feet are listed apart from the lower legs because a toy may hold them as well as the
    /// hands, with a smaller share of the grip.
    /// </summary>
    private static PartPlan Foot(string side, SceneObject source, SceneObject reversed, int order) =>
        new(side + "Foot", side + "LowerLeg", source, reversed, order)
        {
            Limits = (-10, 60),
            Enlist = (root, part) => root.feet.Add(part),
        };
}
