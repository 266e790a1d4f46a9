namespace Tinkerfield.Samples;

/// <summary>Holds references to an object and a component, to watch them being saved.</summary>
public sealed class KeepAReference : Component
{
    public SceneObject? reference;
    public HelloWorld? createTextureTest;
}
