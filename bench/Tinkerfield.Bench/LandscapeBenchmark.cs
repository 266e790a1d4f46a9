/*
 * Compares drawing a randomised ground left alone with drawing it after moving its middle point,
 * and times rebuilding its collider. Both drags go through Edit, which moves the point before
 * running the work it is given. The figures are yielded lazily, so the collider is only timed once
 * the caller asks for the last one.
 */
using System.Diagnostics;

namespace Tinkerfield.Bench;

/// <summary>
/// What editing a hilly ground costs: each frame of a drag, and the collider made when the drag ends.
/// </summary>
public sealed class LandscapeBenchmark : IBenchmark
{
    private const int Repeats = 30;

    public string Group => "landscape";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var game = GameDriver.StartBuilding();
        game.EditLandscape();
        WorldManager.instance.RandomiseMainLandscape();
        var ground = WorldManager.instance.worldLandscapeSpline;
        int middle = ground.Count / 2;

        double still = Milliseconds(DrawFrame);
        double dragging = Milliseconds(() => Edit(DrawFrame));
        yield return ("landscape.vertices", ground.Vertices.Length);
        yield return ("landscape.drag.ratio", dragging / still);
        yield return ("landscape.collider.ms", Milliseconds(() => Edit(() =>
        {
            ground.RebuildCollider();
            game.Run(Clock.Step);
        })));

        void Edit(Action then)
        {
            // Moves up from wherever the last call left it, so each edit is a real change; 31
            // calls raise the point by 1.55.
            ground.MovePoint(middle, ground.WorldPosition(middle) + new Vector2(0, 0.05f));
            then();
        }

        void DrawFrame()
        {
            game.RunFrames();
            FrameRenderer.CaptureWorld();
        }
    }

    private static double Milliseconds(Action action)
    {
        // One untimed run first keeps first-call costs, such as compiling, out of the average.
        action();
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < Repeats; i++)
            action();
        return watch.Elapsed.TotalMilliseconds / Repeats;
    }
}
