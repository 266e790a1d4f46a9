namespace Tinkerfield.Game.Scenarios;

/// <summary>Starts and ends the test of a scenario.</summary>
public sealed class TestScenario : Behaviour
{
    public void ConfirmedEndScenarioTesting()
    {
        // TODO
    }

    public void StartScenarioTest()
    {
        // TODO
    }
}
