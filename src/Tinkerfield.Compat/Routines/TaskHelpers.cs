namespace Tinkerfield.Compat.Routines;

/// <summary>Waits for an extended routine to yield.</summary>
public static class TaskHelpers
{
    /// <summary>Until the state has played to <paramref name="time"/>, by default to its end.</summary>
    public static WaitForAnimation WaitForAnimation(SceneObject go, string name, float time = 1) => new(go, name, time);

    /// <summary>
    /// Until the state's weight has come to <paramref name="weight"/>, by default until it has faded out.
    /// </summary>
    public static WaitForAnimation WaitForAnimationWeight(SceneObject go, string name, float weight = 0) =>
        new(go, name, weight: weight);
}
