namespace Tinkerfield.Engine.Rendering;

/// <summary>The points in a game frame at which poses are recorded.</summary>
internal enum Phase
{
    BeforeStep,
    AfterStep,
    EndOfFrame,
}
