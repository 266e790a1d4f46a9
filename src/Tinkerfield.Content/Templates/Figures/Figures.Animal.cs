/*
 * Builds a four-legged figure by giving a maker the sprites and outlines of a torso, a head and
 * eight leg parts, then having it join them. Each call to bench.Part makes a pair, one facing each
 * way, and the maker must hold both before Finish assembles the figure and destroys the bench.
 * Equip then shares out the mass and sets how the figure takes harm.
 */
namespace Tinkerfield.Content.Templates;

public static partial class Figures
{
    /// <summary>
    /// The knee lies at LegTop - UpperLegLength, which is -0.72, so a lower leg that reaches 0.66
    /// further down ends at -1.38.
    /// </summary>
    private const float LegTop = -0.14f, UpperLegLength = 0.58f;

    private static void Animal(Piece<object_ragdollParent> figure, string art, float mass)
    {
        var bench = new Workbench(figure, art);
        var maker = bench.Maker<FourLeggedRagdollMaker>(Materials.Flesh);
        maker.headAngle = 35;
        (maker.upperForeLegLowerAngle, maker.upperForeLegUpperAngle) = (85, 60);
        (maker.lowerForeLegLowerAngle, maker.lowerForeLegUpperAngle) = (5, 110);
        (maker.upperHindLegLowerAngle, maker.upperHindLegUpperAngle) = (70, 85);
        (maker.lowerHindLegLowerAngle, maker.lowerHindLegUpperAngle) = (100, 10);

        (maker.torso, maker.reversed_torso) = bench.Part("torso", (0, 0),
        [
            (-1.2f, 0.25f), (-1.2f, -0.2f), (-0.9f, -0.45f), (0.85f, -0.57f), (1.2f, -0.25f), (1.2f, 0.3f),
            (0.9f, 0.58f), (-0.9f, 0.55f),
        ]);
        (maker.head, maker.reversed_head) = bench.Part("head", (0.86f, 0.36f),
            [(-0.3f, 0), (0.3f, -0.15f), (1.2f, 0.28f), (1.28f, 0.7f), (0.45f, 1.1f), (-0.2f, 1.05f), (-0.38f, 0.6f)]);

        (maker.frontUpperForeLeg, maker.reversed_frontUpperForeLeg) = Upper("front-upper-foreleg", 0.58f);
        (maker.frontLowerForeLeg, maker.reversed_frontLowerForeLeg) = Lower("front", 0.58f);
        (maker.frontUpperHindLeg, maker.reversed_frontUpperHindLeg) = Upper("front-upper-hind-leg", -0.82f);
        (maker.frontLowerHindLeg, maker.reversed_frontLowerHindLeg) = Lower("front", -0.82f);
        (maker.rearUpperForeLeg, maker.reversed_rearUpperForeLeg) = Upper("rear-upper-foreleg", 0.88f);
        (maker.rearLowerForeLeg, maker.reversed_rearLowerForeLeg) = Lower("rear", 0.88f);
        (maker.rearUpperHindLeg, maker.reversed_rearUpperHindLeg) = Upper("rear-upper-hind-leg", -0.52f);
        (maker.rearLowerHindLeg, maker.reversed_rearLowerHindLeg) = Lower("rear", -0.52f);
        // Finish must come last, since it destroys the bench with all its sprites. Equip takes the
        // first part of the returned list for the torso and gives it a quarter of the mass, 1.5 of
        // a dog's 6.
        Equip(figure, bench.Finish(maker), mass);

        (SceneObject, SceneObject) Upper(string picture, float x) =>
            bench.Part(picture, (x, LegTop), Workbench.Bone(UpperLegLength, 0.22f));
        (SceneObject, SceneObject) Lower(string side, float x) => bench.Part(
            $"{side}-lower-leg", (x, LegTop - UpperLegLength),
            [(-0.19f, 0.15f), (-0.19f, -0.66f), (0.38f, -0.66f), (0.36f, -0.45f), (0.19f, 0.15f)]);
    }
}
