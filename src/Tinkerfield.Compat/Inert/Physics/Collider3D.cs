namespace Tinkerfield.Compat.Inert;

/// <summary>A shape in three dimensions, held with its settings. It touches nothing.</summary>
public abstract class Collider3D : Switchable
{
    public bool IsTrigger { get; set; }

    public SurfaceMaterial? SharedMaterial { get; set; }
}
