namespace Tinkerfield.Game.Scenarios;

// A gate counts the toy that crosses its line, however far it moves in one step, and however high it flies: the line
// reaches beyond the gate, up and down, to whatever stands there that a toy cannot pass, or else without end. So a
// gate in the open cannot be jumped or ducked, while one in a gap between walls asks for the gap.
public sealed partial class s_object_racingGate
{
    /// <summary>Far beyond any place that a toy reaches.</summary>
    private const float OpenReach = 10_000;

    private static readonly List<Hit> Hits = [];

    /// <summary>Where the line ends below and above, in the gate's own units along it; measured in play.</summary>
    private (float Low, float High)? reach;

    /// <summary>The toy's centre in the gate's own units at the last step.</summary>
    private Vector2? toyBefore;

    private void WatchCrossing()
    {
        if (!ScenarioManager.IsPlaying
            || ScenarioManager.instance.selectedToyForScenario.OrNone()?.GetBase().Get<Collider>() is not { } toy)
        {
            (reach, toyBefore) = (null, null);
            return;
        }

        reach ??= MeasureReach();
        var toyBounds = toy.Bounds;
        var now = Transform.ToLocal(toyBounds.Centre);
        if (toyBefore is { } before && before.X < 0 != now.X < 0 && Meets(before, now, toyBounds.HalfSize))
            Race.HandleRaceScenarioGate(this);
        toyBefore = now;
    }

    /// <summary>Whether the toy, moving from one side to the other, reaches the line where it crosses it.</summary>
    private bool Meets(Vector2 before, Vector2 now, Vector2 toyHalfSize)
    {
        var across = before.X / (before.X - now.X);
        var height = before.Y + (now.Y - before.Y) * across;
        var up = Transform.Up;
        var halfHeight = (Math.Abs(up.X) * toyHalfSize.X + Math.Abs(up.Y) * toyHalfSize.Y) / Transform.WorldScale.Y;
        var (low, high) = reach!.Value;
        return height + halfHeight >= low && height - halfHeight <= high;
    }

    private (float Low, float High) MeasureReach()
    {
        var half = Get<BoxCollider>()?.Size.Y / 2 ?? 0;
        return (-Reach(-half), Reach(half));

        // How far along the gate the line goes from its end at this height, with the sign of that end.
        float Reach(float end)
        {
            var from = Transform.ToWorld(new Vector2(0, end));
            var outwards = Transform.Up * Math.Sign(end);
            PhysicsWorld.LinecastAll(from, from + outwards * OpenReach, Hits);
            foreach (var hit in Hits)
            {
                if (Stops(hit.Collider))
                    return Math.Abs(Transform.ToLocal(hit.Point).Y);
            }

            return float.PositiveInfinity;
        }
    }

    /// <summary>What stands still and is solid: the ground, walls and fixed objects, not the toys and crates.</summary>
    private static bool Stops(Collider collider) =>
        !collider.IsTrigger && collider.Body.OrNone() is not { Kind: BodyKind.Dynamic };
}
