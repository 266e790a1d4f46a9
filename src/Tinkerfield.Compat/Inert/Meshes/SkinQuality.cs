namespace Tinkerfield.Compat.Inert;

/// <summary>How many bones may move each vertex. Stored by value.</summary>
public enum SkinQuality
{
    Auto = 0,
    Bone1 = 1,
    Bone2 = 2,
    Bone4 = 4,
}
