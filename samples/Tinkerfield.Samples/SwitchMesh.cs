namespace Tinkerfield.Samples;

/// <summary>Shows another mesh when tapped.</summary>
public sealed class SwitchMesh : Behaviour
{
    public Mesh? mesh;

    protected override void OnTapped()
    {
        if (Get<MeshFilter>() is { } filter)
            filter.Mesh = mesh;
    }
}
