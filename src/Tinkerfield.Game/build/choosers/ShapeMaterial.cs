namespace Tinkerfield.Game.Build;

/// <summary>One texture for drawn shapes, with the name under which it is offered and saved.</summary>
public class ShapeMaterial : Behaviour
{
    public Material material = null!;
    public string materialName = "";
}
