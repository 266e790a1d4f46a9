namespace Tinkerfield.Content.Templates;

/// <summary>The named surfaces. Impact sounds and effects are chosen by these names, and levels store them.</summary>
public static class Materials
{
    public static tumblePhysicsMaterial Wood => Named("Wood", friction: 0.6f, bounce: 0.1f, density: 1);
    public static tumblePhysicsMaterial Metal => Named("Metal", friction: 0.4f, bounce: 0.05f, density: 2.5f);
    public static tumblePhysicsMaterial Stone => Named("Stone", friction: 0.85f, bounce: 0, density: 2);
    public static tumblePhysicsMaterial BouncyBall => Named("BouncyBall", friction: 0.8f, bounce: 0.82f, density: 0.4f);
    public static tumblePhysicsMaterial Snow => Named("Snow", friction: 0.25f, bounce: 0, density: 0.6f);
    public static tumblePhysicsMaterial Flesh => Named("Flesh", friction: 0.7f, bounce: 0.05f, density: 1);
    public static tumblePhysicsMaterial Tyre => Named("Tyre", friction: 2.6f, bounce: 0, density: 1);

    public static tumblePhysicsMaterial GroundGrass => Named("Ground_Grass", friction: 0.9f, bounce: 0, density: 1);
    public static tumblePhysicsMaterial GroundSnow => Named("Ground_Snow", friction: 0.2f, bounce: 0, density: 1);
    public static tumblePhysicsMaterial GroundSand => Named("Ground_Sand", friction: 1, bounce: 0, density: 1);
    public static tumblePhysicsMaterial GroundMoon => Named("Ground_Moon", friction: 0.8f, bounce: 0.1f, density: 1);

    /// <summary>What an object has when it is given nothing else.</summary>
    public static tumblePhysicsMaterial Default => Wood;

    /// <summary>What the material chooser offers, in its order.</summary>
    public static List<tumblePhysicsMaterial> Placeable => [Wood, Metal, Stone, BouncyBall, Snow, Flesh];

    /// <summary>All of them, which asking for registers.</summary>
    public static List<tumblePhysicsMaterial> All =>
        [.. Placeable, Tyre, GroundGrass, GroundSnow, GroundSand, GroundMoon];

    private static tumblePhysicsMaterial Named(string name, float friction, float bounce, float density) =>
        Assets.GetOrAdd(name, () =>
            new tumblePhysicsMaterial(name, Assets.Add(new SurfaceMaterial(name, friction, bounce)), density));
}
