namespace Tinkerfield.Content.Templates;

/// <summary>Figures that stand until something knocks them limp.</summary>
public static partial class Figures
{
    private const float LeastForce = 100, GreatestForce = 100_000;

    /// <summary>Stands in for the friction of joints, without which limbs would swing for ever.</summary>
    private const float LimbAngularDrag = 2.5f;

    /// <summary>An explosion pushes each part alike, so a figure leaves it far faster than a crate does.</summary>
    private const float AirDrag = 0.15f;

    /// <summary>Slumping to the ground is slower than this, and does no harm.</summary>
    private const float HarmlessSpeed = 6;

    public static Shelf Shelf => new(MenuCategory.Figures, [Ragdoll, Astronaut, new(Knight, ShopId: 2), Dog]);

    public static Template Ragdoll => Design.Composite<object_ragdollParent>(
        "Ragdoll", "c1a7d2e4-5b39-4f6e-8a10-3d9e7b52f681", hitPoints: 1500, cost: 10, figure =>
            Humanoid(figure, "ragdoll", Materials.Flesh, mass: 8));

    public static Template Astronaut => Design.Composite<object_ragdollParent>(
        "Astronaut", "7e42b9f0-16cd-4a83-b5e7-90f3c8a1d24b", hitPoints: 2000, cost: 15, figure =>
            Humanoid(figure, "astronaut", Materials.Flesh, mass: 9, pack: 0.35f));

    public static Template Knight => Design.Composite<object_ragdollParent>(
        "Knight", "3f8d60ab-e27c-4915-9c4a-b61d05e7f3c8", hitPoints: 4000, cost: 20, figure =>
            Humanoid(figure, "knight", Materials.Metal, mass: 12));

    public static Template Dog => Design.Composite<object_ragdollParent>(
        "Dog", "a95c13d7-80fe-4b62-87d3-2c4f6e9b0a15", hitPoints: 1200, cost: 10, figure =>
            Animal(figure, "dog", mass: 6));

    /// <summary>
    /// What every figure has. Limbs weigh alike, whatever their size, because joints between bodies of like mass hold
    /// best.
    /// </summary>
    private static void Equip(Piece<object_ragdollParent> figure, List<Piece<object_ragdollChildren>> parts, float mass)
    {
        const float TorsoShare = 0.25f;
        parts[0].Mass(TorsoShare * mass).Drag(AirDrag, LimbAngularDrag);
        foreach (var limb in parts.Skip(1))
            limb.Mass((1 - TorsoShare) * mass / (parts.Count - 1)).Drag(AirDrag, LimbAngularDrag);

        // Every part passes its damage on, so any bomb would destroy a figure rather than throw it.
        figure.Object.isDestroyable = false;

        var isFlesh = figure.Object.standardMaterial == Materials.Flesh;
        figure.ExplodesWhenDestroyed(power: 100, radius: 2, isFlesh ? "Blood Explosion" : "Small Round Explosion")
            .Set(whole => whole.impactSound = isFlesh ? Clips.FleshImpact : Clips.MetalImpact)
            .Set(whole => whole.minimumImpactMagnitude = HarmlessSpeed)
            .CheckBox("Start As Ragdoll", help: true).CheckBox("No Joint Limits").CheckBox("Limbs Can Break")
            .Slider("Limb Break Force", LeastForce, GreatestForce);
    }
}
