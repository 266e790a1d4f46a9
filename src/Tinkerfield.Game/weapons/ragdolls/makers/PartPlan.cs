namespace Tinkerfield.Game.Weapons;

/// <summary>One part of a figure that is to be made: its two pictures, what it hangs on, and its hinge.</summary>
/// <param name="HangsOn">The name of an earlier part; none for the torso.</param>
public sealed record PartPlan(string Name, string? HangsOn, SceneObject Source, SceneObject ReversedSource, int Order)
{
    /// <summary>Degrees clockwise; the ends may come in either order.</summary>
    public (float Lower, float Upper) Limits { get; init; }

    /// <summary>Without these, the mirror image of <see cref="Limits"/>.</summary>
    public (float Lower, float Upper)? ReversedLimits { get; init; }

    public bool TurnsFreely { get; init; }

    /// <summary>Enters the finished part in the root's lists.</summary>
    public Action<object_ragdollParent, object_ragdollChildren>? Enlist { get; init; }
}
