namespace Tinkerfield.Content.Challenges;

/// <summary>A built-in challenge. scripts/challenges.sh writes its packaged files from this description.</summary>
/// <param name="Id">The stem of its files and of its stored results, so it never changes.</param>
/// <param name="Build">Lays the level out in an empty scene, in build mode.</param>
public sealed record Challenge(string Id, ScenarioManager.ScenarioType Type, Action<ChallengeLevel> Build)
{
    public string Name => Texts.Get($"Challenges/{Id}");

    public string Description => Texts.Get($"Challenges/{Id}Description");

    public EnvironmentChooserManager.EnvironmentType Environment { get; init; }

    /// <summary>The middle of the packaged picture, and half its height.</summary>
    public (float X, float Y, float HalfHeight) View { get; init; } = (0, 14, 14);

    /// <summary>Whether the challenge tutorial starts with it.</summary>
    public bool IsTutorial { get; init; }
}
