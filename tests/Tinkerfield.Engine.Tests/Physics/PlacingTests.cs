/*
 * Checks that placing bodies on worker threads gives the same results as placing them on one
 * thread. Record plays one fixed scene from start to end in an engine of its own and writes what
 * can be observed in each frame as lines of text. The test calls it once for each setting of
 * PlacesAside and compares the two lists line by line. Nothing in the scene may depend on chance
 * or on the setting, or the lists would differ for another reason.
 */
using static Tinkerfield.Driver.PhysicsScenes;

namespace Tinkerfield.Engine.Tests.Physics;

public class PlacingTests
{
    private const int Crowd = 720;
    private const int Frames = 130;
    private static readonly float?[] Progresses = [null, 0.5f];

    /// <summary>
    /// The workers write the transforms of the bodies that nothing else hears of, and mark their colliders moved; the
    /// rest, under a parent that moved, carrying children or riding on another body, are left to the main thread.
    /// </summary>
    [Fact]
    public void A_crowd_placed_by_the_workers_moves_touches_and_is_drawn_as_when_one_thread_places_it()
    {
        // The runs follow one another, and each disposes its engine before returning, because the
        // clock and the current simulation are reached through statics.
        var alone = Record(placesAside: false);
        var aside = Record(placesAside: true);

        Assert.Equal(alone.Count, aside.Count);
        for (var i = 0; i < alone.Count; i++)
            Assert.True(alone[i] == aside[i], $"Line {i} was \"{alone[i]}\" placed alone but \"{aside[i]}\".");
    }

    private static List<string> Record(bool placesAside)
    {
        using var game = EngineDriver.Start(new DriverOptions { Width = 200, Height = 100 });
        Clock.Step = 0.05f;
        Simulation.Current.PlacesAside = placesAside;
        new SceneObject("Camera").Add<Camera>().HalfHeight = 30;
        Ground();
        // Four triggers, centred at x = -24, -8, 8 and 24, stand in the lower rows of the crowd,
        // so overlaps are recorded as well as poses.
        var zones = Enumerable.Range(0, 4).Select(i => Recorder.On(Fixed<BoxCollider>(new(i * 16 - 24, 3),
            zone => (zone.Size, zone.IsTrigger) = (new(5, 4), true)))).ToList();
        var shelf = new SceneObject("Shelf");
        var bodies = new List<Body>();
        var recorders = new List<Recorder>();
        var kinematic = new List<Body>();
        for (var i = 0; i < Crowd; i++)
        {
            // Twelve rows of 60, with odd rows shifted by 0.3 so that bodies do not stack
            // squarely. Body 61 is in row 1, column 1, at (1.1 - 33 + 0.3, 0.6 + 1.5) = (-31.6,
            // 2.1).
            var at = new Vector2(i % 60 * 1.1f - 33 + i / 60 % 2 * 0.3f, 0.6f + i / 60 * 1.5f);
            var body = i % 3 == 0 ? Ball(at, 0.45f) : Box(at, 0.9f, 0.9f);
            body.Owner.Add<SpriteVisual>(visual => visual.Sprite = Sprite.Square);
            // The remainder by 7 spreads the special cases evenly among balls and boxes: a moving
            // parent, a child visual, a child with a body of its own, and a listener for hooks.
            // Remainders 0 and 6, and the even bodies of 5, stay plain, so the workers have bodies
            // to place too.
            switch (i % 7)
            {
                case 1:
                    body.Owner.SetParent(shelf);
                    break;
                case 2:
                    Visual(new Vector2(0.3f, 0)).SetParent(body.Owner);
                    break;
                case 3:
                    Ball(at + new Vector2(0, 0.7f), 0.2f).Owner.SetParent(body.Owner);
                    break;
                case 4:
                    recorders.Add(Recorder.On(body));
                    break;
                // Kinematic bodies are lifted by 40, clear of the crowd, and stand still there
                // until frame 60 gives them a velocity.
                case 5 when i % 2 == 1:
                    (body.Kind, body.Transform.Position) = (BodyKind.Kinematic, at + new Vector2(0, 40));
                    kinematic.Add(body);
                    break;
            }

            bodies.Add(body);
        }

        var lines = new List<string>();
        var found = new List<Collider>();
        for (var frame = 0; frame < Frames; frame++)
        {
            // The shelf's own moves leave its children to the main thread until their poses are worked out again;
            // pushes wake what has fallen asleep, whose visuals have settled.
            if (frame % 9 == 4 && frame < 40)
                shelf.Transform.Position += new Vector2(0.05f, 0);
            // Those that stood still until now have visuals that have settled.
            if (frame == 60)
            {
                foreach (var body in kinematic)
                    body.Velocity = new Vector2(1, -2);
            }

            if (frame == 100)
            {
                // The loop starts at 100 % 5 = 0 and takes every fifth body, throwing it upward
                // and to the left, straight up or to the right by its index.
                for (var i = frame % 5; i < bodies.Count; i += 5)
                    bodies[i].Velocity = new Vector2(i % 3 - 1, 4);
            }

            // A frame of 0.11 holds two whole steps of 0.05, while one of 1/60 holds a third of a
            // step. Poses are therefore compared after several steps, after one and between steps.
            game.RunFrames(frameLength: frame % 4 == 0 ? 0.11 : 1 / 60.0);
            var all = Stage.FindAllActive<Transform>();
            // Floats are printed with enough digits to tell any two values apart, so even a
            // difference in the last bit of a position makes the lines unequal.
            lines.Add(string.Join(";", all.Select(each => $"{each.Position}@{each.Angle}")));
            // Each visual is asked for its pose both without a progress and at one half, to cover
            // the drawing between steps as well.
            foreach (var visual in Stage.FindAllActive<Visual>())
                lines.Add(string.Join(";", Progresses.Select(progress => visual.PoseAt(progress).ToString())));
            lines.Add(string.Join(" ", zones.Concat(recorders).Select(recorder => recorder.Take())));
            PhysicsWorld.OverlapCircle(new(0, 2), 6, found);
            // Positions are written in the order in which the query gives them, so a change of
            // order fails as a change of content does.
            lines.Add(string.Join(",", found.Select(collider => collider.Transform.Position)));
        }

        return lines;
    }

    private static SceneObject Visual(Vector2 at)
    {
        var visual = new SceneObject("Mark").Add<SpriteVisual>(added => added.Sprite = Sprite.Square);
        visual.Transform.Position = at;
        return visual.Owner;
    }
}
