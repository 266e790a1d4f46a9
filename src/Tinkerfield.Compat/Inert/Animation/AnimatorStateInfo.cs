namespace Tinkerfield.Compat.Inert;

/// <summary>A state of an <see cref="Animator"/> layer, and how far it has played in lengths of its clip.</summary>
public readonly record struct AnimatorStateInfo(int ShortNameHash, float NormalizedTime);
