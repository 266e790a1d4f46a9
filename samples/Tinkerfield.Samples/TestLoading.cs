namespace Tinkerfield.Samples;

/// <summary>Outlives a change of scene, and changes to the example scene shortly after it starts.</summary>
public sealed class TestLoading : Behaviour
{
    private const float Delay = 0.3f;

    protected override void OnFirstFrame()
    {
        Owner.SurvivesReload = true;
        StartRoutine(LoadSoon());
    }

    private static IEnumerator<Wait> LoadSoon()
    {
        yield return Wait.Seconds(Delay);
        Stage.ChangeTo(ExampleScene.Name);
    }
}
