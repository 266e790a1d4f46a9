namespace Tinkerfield.Samples;

/// <summary>Holds a reference to a component of its own kind, to watch it being saved.</summary>
public sealed class HelloWorld : Component
{
    public HelloWorld? createTextureTest;
}
