/*
 * Builds the circular saw from a housing, an eight-cornered blade and a motorised axle that joins
 * them. The blade and the axle are both placed at Axle, so the blade turns about its own middle.
 * The component on the saw keeps the blade and the whirr.
 */
namespace Tinkerfield.Content.Templates;

/// <summary>The powered saw.</summary>
public static class Saws
{
    private const string SawId = "de65024e-83f7-45dd-82f9-44d8737f86a4";

    private static readonly (float X, float Y) Axle = (2.8f, 0);

    public static Shelf Shelf => new(MenuCategory.Weapons, [CircularSaw]);

    public static Template CircularSaw => Design.Composite<object_circularSaw>(
        "Circular Saw", SawId, hitPoints: 3000, cost: 50, saw =>
        {
            var housing = saw.ImpactProof().Part("Housing")
                .Sprite("weapons/saw-body", order: 1).Material(Materials.Metal).Mass(40).CentreOfMass((-0.6f, -1.2f))
                .Polygon((-1.88f, -1.8f), (1.28f, -1.8f), (0.9f, 0.55f), (0.2f, 1.05f), (-1.2f, 1.05f), (-1.55f, 0.3f));

            // With corners, the blade strikes again and again instead of merely rubbing.
            saw.Object.blade = housing.Part("Blade", Axle).Sprite("explosives/circular-blade").Mass(4)
                .Polygon([.. Enumerable.Range(0, 8).Select(corner => WeaponDesign.Along(45 * corner, 1.5f))]).Object;
            AddAxle(housing);

            var whirr = saw.Object.whirr = housing.Owner.AddChild("Whirr");
            whirr.Add<SoundLoop>(loop => loop.clip = Clips.SawBlade);
            // Inactive from the start, so the saw is silent until the whirr is switched on.
            whirr.Active = false;
        });

    /// <summary>The player's own kind of joint, so that the blade can be tuned and wired like any other.</summary>
    private static void AddAxle(Piece<tumbleChildObject> housing)
    {
        var axle = PlayerJoints.Joint.Instantiate(housing.Side.Point(Axle), 0, housing.Owner);
        // The joint brings the identity of a separately placed object. It goes at once, and the
        // derived id below marks the axle as belonging to the saw.
        axle.Require<PrefabIdentifier>().DestroyNow();
        // The side is in the name, so a mirrored saw's axle gets an id of its own.
        axle.Add<StoreInformation>().classId = ClassIds.Derive(SawId, $"Axle {housing.Side.Sign}");

        var joint = axle.Require<object_customJoint>();
        (joint.connectOnStart, joint.connectOnStartToObject) = (true, housing.Object);
        (joint.customJointType, joint.infiniteJointStrength) = (AutoHinge.JointType.HingeJoint, true);
        (joint.motorSpeed, joint.motorTorque) = (1000 * housing.Side.Sign, 500);
    }
}
