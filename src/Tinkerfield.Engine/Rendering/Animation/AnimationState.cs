namespace Tinkerfield.Engine.Rendering;

/// <summary>A state of an animation graph: the clip it plays and the ways out of it.</summary>
public sealed record AnimationState(string Name, AnimationClip Clip, AnimationStateHook? Hook)
{
    /// <summary>In order of priority. One without a parameter is taken when the clip ends.</summary>
    internal List<(string? Parameter, bool Value, AnimationState Target)> Transitions { get; } = [];
}
