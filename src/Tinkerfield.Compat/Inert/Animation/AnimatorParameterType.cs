namespace Tinkerfield.Compat.Inert;

/// <summary>What an <see cref="AnimatorParameter"/> holds. Stored by value, so the numbers are fixed.</summary>
public enum AnimatorParameterType
{
    Float = 1,
    Int = 3,
    Bool = 4,

    /// <summary>A bool that sets itself back once it has been used.</summary>
    Trigger = 9,
}
