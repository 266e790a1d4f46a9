namespace Tinkerfield.Game.Objects;

/// <summary>A surface with a density, as the material chooser offers it. Levels refer to it by name.</summary>
public sealed class tumblePhysicsMaterial(
    string materialName, SurfaceMaterial material, float density) : Asset(materialName)
{
    public string MaterialName => Name;

    /// <summary>Friction and bounce; its name also chooses impact sounds and effects.</summary>
    public SurfaceMaterial Material { get; } = material;

    public float MaterialDensity { get; } = density;
}
