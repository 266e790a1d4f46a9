/*
 * Gives derived physics tests an engine of their own, started before the constructor body sets the
 * step length and disposed after the test.
 */
namespace Tinkerfield.Engine.Tests.Physics;

/// <summary>An empty engine that runs at the play step.</summary>
public abstract class PhysicsTest : IDisposable
{
    protected const float StepLength = 0.05f;

    protected PhysicsTest() => Clock.Step = StepLength;

    protected EngineDriver Game { get; } = EngineDriver.Start();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.02f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    /// <summary>
    /// The sliver over a step keeps rounding from leaving a frame just short of one.
    /// </summary>
    protected void Step(int count = 1) => Game.RunFrames(count, StepLength + 1e-6);
}
