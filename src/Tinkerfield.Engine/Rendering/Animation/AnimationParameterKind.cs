namespace Tinkerfield.Engine.Rendering;

/// <summary>The kinds of parameter an animation has. The numbers are stored in level files.</summary>
public enum AnimationParameterKind
{
    Bool = 4,
    Trigger = 9,
}
