namespace Tinkerfield.Compat.Inert;

/// <summary>A named value that an <see cref="Animator"/> would choose its states by.</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterType Type)
{
    public int NameHash { get; } = Animator.NameHash(Name);
}
