/*
 * Ties ropes between objects and checks the chains of links that play builds from them.
 * RopeManager.instance holds both sides: `ropes` lists the ropes as they were laid in build mode,
 * while the children of `ropeHolderParent` are the links. Play makes the links and Build takes
 * them away, but an attached rope itself stays for the next play. Tests mostly lay a rope with
 * game.Tie between two world points, often from a block made by Hook, and then follow the object
 * on its other end.
 */
namespace Tinkerfield.Game.Tests.Gadgets;

public sealed class RopeTests : GadgetTest
{
    private static IReadOnlyList<SceneObject> Links => RopeManager.instance.ropeHolderParent.Children;

    [Theory]
    [InlineData(2, 0, false)]
    [InlineData(100, 70, true)]
    public void A_crate_swings_on_a_rope_without_stretch(float mass, float angle, bool isMirrored)
    {
        var (hook, crate) = (Hook(at: (0, 18)), game.Place(Props.Crate, at: (8, 12)));
        hook.ChangeRotation(angle);
        hook.SimpleObjectScale = 1.5f;
        crate.ChangeMass(mass);
        if (isMirrored)
            hook.FlipXAxis();
        // This point is off the hook's centre, so a wrong use of its rotation, scale or mirroring
        // would move the anchor and upset the distances measured below.
        var top = new Vector2(0.5f, 17.5f);
        game.Tie(top, At(crate));
        // From (0.5, 17.5) to the crate at (8, 12) is about 9.3, so the crate must stay between
        // about 8.7 and 9.4 from the anchor.
        var length = Vector2.Distance(top, At(crate));

        game.Play();
        var (leftmost, roughest) = (0f, 0f);
        // Eighty steps of 0.1 seconds cover 8 seconds of swinging. The greatest change of velocity
        // within one step is kept, because a jerk in the rope would show there even if the
        // distance stayed in range.
        for (var step = 0; step < 80; step++)
        {
            var before = crate.baseRigidBody!.Velocity;
            game.Run(0.1);
            leftmost = Math.Min(leftmost, At(crate).X);
            roughest = Math.Max(roughest, (crate.baseRigidBody.Velocity - before).Length());
            Assert.InRange(Vector2.Distance(top, At(crate)), 0.94f * length, 1.01f * length);
        }

        // The crate starts on the right, so passing -5 proves a full swing to the other side.
        Assert.True(leftmost < -5 && roughest < 1.5f, $"{leftmost}, {roughest}");
        game.Build();
        game.Run(0.5);
        Assert.Empty(Links);
        Assert.True(RopeManager.instance.ropes.Single().IsAttached);
    }

    [Fact]
    public void A_balloon_lifts_a_figure()
    {
        var figure = game.Place(Figures.Ragdoll, at: (0, 4));
        game.Tie(At(game.Place(Rigging.Balloon, at: (0, 12))) - new Vector2(0, 1.5f), At(figure));
        game.Play();
        // The balloon starts at height 12, so a figure above 15 can only have been carried there
        // by a balloon that really climbed.
        game.RunUntil(() => At(figure).Y > 15, seconds: 15);
    }

    [Fact]
    public void A_balloon_without_gravity_neither_rises_nor_falls()
    {
        var balloon = game.Place(Rigging.Balloon, at: (0, 12));
        // Turning gravity off must stop the lift as well as the weight, or the balloon would drift
        // more than 0.1 in three seconds.
        balloon.ToggleAffectedByGravity(false);
        game.Play();
        game.Run(3);
        Assert.InRange(At(balloon).Y, 11.9f, 12.1f);
    }

    [Theory]
    [InlineData(0.3f, 2)]
    [InlineData(1, 2)]
    [InlineData(3.1f, 6)]
    public void Even_the_shortest_rope_is_built_play_after_play(float length, int links)
    {
        Hook(at: (0, 12));
        var crate = game.Place(Props.Crate, at: (0, 10 - length));
        game.Tie(new Vector2(0, 11), new Vector2(0, 9.5f - length));
        var (rope, height) = (RopeManager.instance.ropes.Single(), At(crate).Y);
        // The rope is first laid 1.5 longer than the case asks for, and then its lower end is
        // moved up. For length 0.3 that end goes from 9.2 to 10.7, below the upper end at 11.
        // Choosing it by height avoids relying on which end is ropeStart.
        var lower = new[] { rope.ropeStart, rope.ropeOther }.MinBy(end => At(end).Y)!;
        lower.Transform.Position = new Vector2(0, 11 - length);
        // The end was moved by hand, so it is told outright to hold the crate.
        lower.ChangeConnectedObject(crate.Owner);
        for (var play = 0; play < 2; play++)
        {
            game.Play();
            game.Run(1);
            Assert.Equal(links, Links.Count);
            Assert.Equal(height, At(crate).Y, 0.1f);
            game.Build();
        }
    }

    [Fact]
    public void Deleting_takes_only_that_rope_and_a_loose_one_vanishes_in_play()
    {
        // Both ropes lie in the same place, so only their identity can tell which one was deleted.
        // The two objects left afterwards are the ends of the second rope.
        var (first, second) = (game.Place(Rigging.Rope, at: (0, 12)), game.Place(Rigging.Rope, at: (0, 12)));
        first.OnRemoved();
        game.RunFrames(2);
        Assert.Same(second, RopeManager.instance.ropes.Single().ropeStart);
        Assert.Equal(2, game.Placed.Count);

        game.Play();
        game.RunFrames(2);
        Assert.Empty(game.Placed);
        Assert.Empty(RopeManager.instance.ropes);
    }

    [Fact]
    public void An_end_lets_go_of_a_deleted_figure_and_undo_brings_a_deleted_rope_back()
    {
        var figure = game.Place(Figures.Ragdoll, at: (0, 4));
        game.Tie(At(Hook(at: (0, 12))), At(figure));
        // The hook is at 12 and the figure at 4, so the lowest end is the one tied to the figure.
        var end = game.Placed.OfType<object_RopeEnd>().MinBy(each => At(each).Y)!;
        figure.OnRemoved();
        game.Run(0.5);
        Assert.True(!end.connected && At(end).Y > 0);

        game.Select(end);
        game.Press(Key.Delete);
        game.RunFrames(2);
        Assert.Empty(RopeManager.instance.ropes);
        game.Press(Key.Z, Modifiers.Control);
        game.RunFrames(3);
        // Undo must bring back the very same end object, not a new one that looks like it.
        Assert.Same(end, RopeManager.instance.ropes.Single().ropeStart);
    }

    [Fact]
    public void The_standalone_builder_makes_and_removes_a_drawn_chain_by_its_keys()
    {
        new SceneObject("Builder").Add<RuntimeRope>(builder =>
        {
            (builder.chainObject, builder.useLineRenderer) = (Rigging.Link, true);
            (builder.pointA, builder.pointB) = (new SceneObject("A"), new SceneObject("B"));
            builder.pointB.Transform.Position = new Vector2(4, 0);
        });
        game.Press(Key.C);
        game.Run(1);
        // A stays at the origin and B is 4 to its right; the line drawn for a chain of that span
        // has 6 points.
        Assert.Equal(6, Stage.Find("Chains Holder")!.Require<LineVisual>().Points.Count);
        game.Press(Key.R);
        game.RunFrames(2);
        Assert.Null(Stage.Find("Chains Holder"));
    }

    /// <summary>
    /// Gives the ropes a fixed anchor: a kinematic block is not moved by gravity or by the pull of
    /// what hangs on it.
    /// </summary>
    private tumbleGameObject Hook((float X, float Y) at)
    {
        var hook = game.Place(Props.StoneBlock, at);
        hook.isKinematicOnly = true;
        return hook;
    }
}
