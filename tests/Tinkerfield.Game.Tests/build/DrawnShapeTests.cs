/*
 * Checks shapes drawn by hand: the outlines that strokes give, how they are filled, how they
 * collide, and which settings survive copying, saving and play. A test draws with game.Draw,
 * DrawBox or DrawDisc, changes the shape through its panel or its members, then reads geometry in
 * build mode, runs play, or samples pixels from a captured frame. Options such as hollowCircle and
 * teethSize sit on a shared manager and apply to strokes drawn later, so they are set before
 * drawing. The component tests use the panel to fit a weapon, booster or explosive and then fire
 * it by calling StartTriggerAction.
 */
using static Tinkerfield.Game.Build.object_customShape;
using static Tinkerfield.Game.Build.ShapeManager;

namespace Tinkerfield.Game.Tests.Build;

public sealed class DrawnShapeTests : IDisposable
{
    private readonly GameDriver game = GameDriver.StartBuilding();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Line")]
    [InlineData("Rectangle")]
    [InlineData("Circle")]
    [InlineData("Gear")]
    public void A_tool_chosen_in_the_menu_draws_a_shape_that_lands_on_the_ground(string tool)
    {
        game.Click("First Level/Draw");
        game.Click($"Drawing Tools/{tool}");
        Assert.Empty(game.LayoutFaults());
        game.DragWorld(new(0, 8), new(3, 11));

        var shape = Assert.Single(game.Placed);
        Assert.Equal($"{tool} Shape", shape.friendlyName);
        // The shape limit counts collider pieces and not objects, so a gear or a line may add more
        // than one.
        Assert.Equal(shape.Require<Collider>().ShapeCount, GameVariables.shapeCount);

        game.Play();
        game.Run(5);
        Assert.InRange(shape.bottomRight.Y, 1, 1.6f);
        Assert.False(GameVariables.isShapeCreationMode || GameVariables.screenLockMode);
    }

    [Theory]
    [InlineData(shapeType.circle, false, 3, 4, 51, 6, 8)]
    [InlineData(shapeType.circle, true, 1.2f, 1, 21, 2, 2)]
    [InlineData(shapeType.rectangle, true, 2, 5, 4, 5, 5)]
    [InlineData(shapeType.gear, false, 3, 3, 108, 6.9f, 6.9f)]
    public void A_drag_gives_its_outline(
        shapeType tool, bool twoFingers, float x, float y, int points, float width, float height)
    {
        // A plain circle takes the drag as its two radii, so (3, 4) gives 6 by 8. With two fingers
        // the sides come out equal: here a rise of 1 gives a circle 2 across although the drag
        // went 1.2 sideways, and (2, 5) gives a square of side 5.
        var shape = game.Draw(tool, twoFingers, (0, 10), (x, 10 + y));

        Assert.Equal(points, shape.WorldCoords.Count);
        Assert.Equal(width, shape.Require<Collider>().Bounds.Size.X, 0.1f);
        Assert.Equal(height, shape.Require<Collider>().Bounds.Size.Y, 0.1f);
    }

    [Fact]
    public void Any_scribble_gives_a_shape_that_can_be_touched_and_played()
    {
        // The fixed seed repeats the same scribbles on every run. Next(8) gives 0 to 7, so points
        // can coincide and lines cross often.
        var random = new Random(4);
        foreach (var tool in Enum.GetValues<shapeType>())
        {
            // Strokes with no height come first, one straight and one that runs back over itself,
            // since they enclose no area.
            game.Draw(tool, false, (0, 10), (3, 10));
            game.Draw(tool, false, (0, 10), (3, 10), (0, 10), (3, 10));
            game.Draw(
                tool, false, [.. Enumerable.Range(0, 25).Select(_ => ((float)random.Next(8), 8f + random.Next(8)))]);
        }

        game.Draw(shapeType.freeform, false, (5, 5));
        Assert.All(game.Placed, shape => Assert.True(shape.Require<Collider>().ShapeCount > 0));
        game.Play();
        game.Run(3);
        Assert.All(game.Placed, shape => Assert.InRange(shape.WorldPosition.Y, 0, 60));
    }

    [Fact]
    public void A_ball_rests_inside_a_ring()
    {
        instance.hollowCircle = true;
        var ring = game.Draw(shapeType.circle, false, (0, 10), (3, 13));
        // Switched off before the ball is drawn, or the ball would be a ring as well.
        instance.hollowCircle = false;
        var ball = game.DrawDisc((0, 10), 1);
        game.Tick(ring, "Static Shape");

        game.Play();
        game.Run(4);
        // The ring's inner radius is 3, so its floor is at 7 and a ball of radius 1 rests with its
        // centre at 8.
        Assert.Equal(8, ball.WorldPosition.Y, 0.15f);
        // In play a static shape keeps its collider but has no Body; building gives the Body back.
        Assert.False(ring.Has<Body>());

        game.Build();
        Assert.True(ring.Has<Body>());
    }

    [Fact]
    public void A_static_shape_saved_in_play_keeps_its_mass()
    {
        var shape = game.DrawBox((0, 8), (2, 10));
        (shape.staticObject, shape.Mass) = (true, 7);
        game.Play();
        game.RunFrames(2);
        // The save is made during play, when a static shape has no Body, so the mass of 7 must
        // come from somewhere that outlives it.
        Assert.Equal(7, game.SaveAndLoad().Single().Mass);
    }

    [Fact]
    public void A_rings_outline_does_not_cross_its_band()
    {
        instance.hollowCircle = true;
        var ring = game.Draw(shapeType.circle, false, (0, 8), (3, 11));
        (ring.Red, ring.Green, ring.Blue) = (1, 0, 0);

        var picture = FrameRenderer.Capture();
        for (var angle = 0; angle < 360; angle++)
        {
            // A radius of 3.5 runs inside the band, whose inner edge is at 3. One pixel per degree
            // then finds an outline that cuts across, as where the inner and outer edges are
            // joined.
            var pixel = Camera.Main.WorldToScreen(ring.WorldPosition + 3.5f * Maths.Direction(angle));
            Assert.Equal(Colour.Red, picture.GetPixel((int)pixel.X, (int)pixel.Y));
        }
    }

    [Fact]
    public void A_freeform_that_loops_over_itself_is_filled_where_it_overlaps()
    {
        // Once round a wide circle and once round a small one inside it, both the same way.
        var wide = Enumerable.Range(0, 41).Select(step => Around((0, 12), 3, step / 40f));
        // The small circle starts where the wide one closes, at (3, 12), so step 0 is left out to
        // avoid a doubled point.
        var small = Enumerable.Range(1, 20).Select(step => Around((2, 12), 1, step / 20f));
        var shape = game.Draw(shapeType.freeform, false, [.. wide, .. small]);
        (shape.Red, shape.Green, shape.Blue) = (1, 0, 0);
        game.RunFrames(2);

        // The centre of the small circle is inside both turns. A fill that alternates with each
        // crossing would leave a hole here.
        var twiceRound = Camera.Main.WorldToScreen(new Vector2(2, 12));
        Assert.Equal(Colour.Red, FrameRenderer.Capture().GetPixel((int)twiceRound.X, (int)twiceRound.Y));

        static (float X, float Y) Around((float X, float Y) centre, float radius, float turns) =>
            (centre.X + radius * MathF.Cos(turns * MathF.Tau), centre.Y + radius * MathF.Sin(turns * MathF.Tau));
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.4f)]
    public void A_gear_is_filled_solid_in_its_colour_out_to_the_tips_of_its_teeth(float toothRadius)
    {
        ShapeManager.instance.teethSize = toothRadius;
        var gear = game.Draw(shapeType.gear, false, (0, 10), (2, 12));
        (gear.Red, gear.Green, gear.Blue) = (1, 0, 0);
        game.RunFrames(2);

        var picture = FrameRenderer.Capture();
        // A gear's size follows from the number and size of its teeth and not from the length of
        // the drag, so the sampled radii are worked out from those two. For a tooth radius of 0.4
        // the samples stay 0.6 inside the pitch radius.
        var pitch = (int)ShapeManager.instance.numberOfTeeth * toothRadius / MathF.PI;
        // Misses are collected rather than asserted one by one, so that a failure lists the whole
        // unfilled area.
        var unfilled = new List<string>();
        for (var ring = 0f; ring <= 1; ring += 0.1f)
        {
            // 1/64 is exact in binary, so the sum does not drift and gives 64 directions.
            for (var turn = 0f; turn < 1; turn += 1f / 64)
            {
                // Out to the roots of the teeth that bite inwards, then up the first tooth, which bulges outwards.
                var reach = ring * (pitch - 1.5f * toothRadius);
                var point = ring < 1
                    ? new Vector2(0, 10) + reach * new Vector2(MathF.Sin(turn * MathF.Tau), MathF.Cos(turn * MathF.Tau))
                    : new Vector2(0, 10 + pitch + toothRadius * 0.6f * turn);
                var pixel = Camera.Main.WorldToScreen(point);
                if (picture.GetPixel((int)pixel.X, (int)pixel.Y) is var colour && colour != Colour.Red)
                    unfilled.Add($"{point}: {colour}");
            }
        }

        Assert.Empty(unfilled);
    }

    [Fact]
    public void One_gear_turns_another()
    {
        var (driver, driven) = (game.Draw(shapeType.gear, false, (0, 10), (2, 12)),
            game.Draw(shapeType.gear, false, (4.3f, 10), (6.3f, 12)));
        // 22.5 degrees is half the 45-degree step of eight teeth, which turns the teeth of one
        // gear into the gaps of the other. It is done before the hinge is added.
        driven.Transform.Angle = 180f / 8;
        game.Tick(game.Join(AutoHinge.JointType.HingeJoint, driven, (4.3f, 10)), "Joint attaches to background",
            "Infinite joint strength");
        game.Tick(game.Join(AutoHinge.JointType.HingeJoint, driver, (0, 10)), "Joint attaches to background",
            "Infinite joint strength", "Use Joint Motor");

        game.Play();
        game.Run(3);
        // Equal gears in mesh turn at a ratio of -1. The negative range demands opposite
        // directions and leaves room for play between the teeth.
        Assert.InRange(driven.baseRigidBody!.AngularVelocity / driver.baseRigidBody!.AngularVelocity, -1.5f, -0.6f);
    }

    [Fact]
    public void A_copy_keeps_its_own_component_layer_and_sound_points()
    {
        var gun = game.DrawBox((0, 5), (4, 7));
        game.Tick(gun);
        game.Choose("Special Component", "BulletWeapon");
        gun.HandleChangeDisplayLayer(-3);
        // A point that is not a finite, sensible position is added on purpose; the copy must come
        // out with its 4 corners alone.
        gun.WorldCoords.Add(new Vector2(float.NaN, 1e30f));
        // Another shape is selected before the copy is made, so settings taken from the selection
        // instead of the argument would show.
        game.Select(game.DrawBox((6, 5), (8, 7)));

        var copy = BuildModeButtons.instance.CopyObject(gun)!.Require<object_customShape>();
        game.RunFrames(3);
        // Loading a second time must not add a second direction marker, which the last check
        // counts.
        copy.OnLoad();

        Assert.Equal((ComponentType.BulletWeapon, -4, 4),
            (copy.selectedComponentType, copy.SortingOrder, copy.WorldCoords.Count));
        // The gun's centre is (2, 6), so a copy is set 1 to the right and 1 down.
        Assert.Equal(new Vector2(3, 5), copy.WorldPosition);
        Assert.Single(copy.GetAllInTree<object_componentDirectionMarker>());
    }

    [Theory]
    [InlineData("BulletWeapon")]
    [InlineData("ObjectCannon")]
    public void An_armed_shape_shoots_where_its_handle_was_dragged(string weapon)
    {
        var shape = game.DrawBox((-3, 9), (3, 11));
        game.Tick(shape, "Static Shape");
        game.Choose("Special Component", weapon);
        game.RunFrames(2);
        // The handle sits half a unit beyond the right edge. From the centre at (0, 10) its new
        // place is 6 up and 1.5 across, a slope of 4, so shots that follow it pass the test for a
        // slope above 3.
        game.DragWorld(new(3.5f, 10), new(1.5f, 16));
        // Dragging the handle must not select something else or clear the selection.
        Assert.Same(shape, TouchController.Instance.lastObjectSelected);

        game.Play();
        // Bodies present before the trigger are noted so that only the shots are judged.
        var before = Stage.FindAllActive<Body>().ToArray();
        shape.StartTriggerAction();
        game.Run(0.3);
        shape.StopTriggerAction();
        game.RunUntil(() => Stage.FindAllActive<Body>().Except(before)
            .Any(shot => shot.Velocity.Y > 3 * MathF.Abs(shot.Velocity.X)), 2);
    }

    [Fact]
    public void A_launcher_fires_at_the_target_of_the_controlled_toy()
    {
        var (shape, car, crate) =
            (game.DrawBox((-3, 9), (3, 11)), game.Place("Car", (-8, 4)), game.Place("Crate", (14, 3)));
        game.Tick(shape, "Static Shape");
        game.Choose("Special Component", "ProjectileLauncher");

        game.Play();
        game.TakeControl((tumbleToyObject)car);
        game.Run(1.2);
        // The launcher has no target of its own; it uses the one that the controlled car picks
        // here, so control is taken first.
        game.DoubleTapWorld(crate.WorldPosition);
        shape.StartTriggerAction();
        game.RunUntil(() => crate.IsNone() || crate.curHitPoints < crate.hitPoints - 50, 6);
    }

    [Fact]
    public void Only_the_present_component_answers_the_trigger()
    {
        var shape = game.DrawBox((-3, 2), (3, 4));
        game.Tick(shape);
        game.Choose("Special Component", "Explosive");
        // The explosive is replaced before play. Had it stayed behind, the first trigger below
        // would destroy the shape instead of letting it be pushed left.
        game.Choose("Special Component", "DirectionalThruster");
        game.Play();
        shape.StartTriggerAction();
        shape.Require<component_rocketBooster>().ApplyDirectionalThrust(-Vector2.UnitX);
        game.RunUntil(() => shape.WorldPosition.X < -2, 3);
        shape.Require<component_rocketBooster>().EndDirectionThrust();

        shape.ChangeComponentType(ComponentType.RocketBooster);
        // The component is exchanged during play, and the same call must now drive the booster;
        // after the next exchange it must blow the shape up.
        shape.StartTriggerAction();
        game.RunUntil(() => shape.WorldPosition.X < -40, 4);

        shape.ChangeComponentType(ComponentType.Explosive);
        shape.StartTriggerAction();
        game.RunUntil(() => shape.IsNone(), 1);
    }

    [Fact]
    public void A_mirrored_booster_pushes_the_other_way_after_a_load_and_falls_silent_with_its_fuel()
    {
        var shape = game.DrawBox((-3, 19), (3, 21));
        game.Tick(shape);
        game.Choose("Special Component", "RocketBooster");
        // Flips the selected shape. An unflipped booster pushes to the left, as the test above
        // shows, so moving to X > 2 proves that the flip was saved.
        BuildModeButtons.instance.FlipObjectOnAnglebutton();
        shape = (object_customShape)game.SaveAndLoad().Single();

        game.Play();
        // Drag keeps the shape from racing away during the eleven seconds of the test.
        shape.baseRigidBody!.Drag = 5;
        shape.StartTriggerAction();
        game.Run(1);
        Assert.True(shape.WorldPosition.X > 2 && IsRoaring());
        // The trigger is never released, so the silence afterwards comes from the fuel running
        // out.
        game.Run(10);
        Assert.False(IsRoaring());

        static bool IsRoaring() =>
            SoundPlayer.Current.Any(each => each.Sound == SoundManager.instance.defaultRocketBoosterSound);
    }

    [Fact]
    public void Shapes_come_back_from_a_load_as_they_were()
    {
        instance.LineSizeSlider.Value = 0.8f;
        game.Tick(game.Draw(shapeType.line, false, (-8, 8), (-5, 9), (-3, 8)));
        game.Choose("Line Texture Chooser", "Chain");
        game.Tick(game.DrawDisc((2, 10), 2), "Show Outline");
        game.Choose("Shape Texture Chooser", "Brick");
        game.Choose("Special Component", "ObjectCannon");
        game.Placed[1].HandleChangeDisplayLayer(-2);
        // The description counts widgets and reads the shape's look, so the selection is cleared
        // to compare like with like.
        TouchController.Instance.ClearSelections();
        var (before, count) = (Describe(), GameVariables.shapeCount);

        game.SaveAndLoad();
        game.Run(0.5);
        // A second round catches values that shift a little with each save, which one load might
        // hide.
        game.SaveAndLoad();
        game.Run(0.5);
        Assert.Equal(before, Describe());
        Assert.Equal(count, GameVariables.shapeCount);

        // Reads game.Placed afresh on each call, as loading replaces the objects, and sorts the
        // lines so that the order of loading does not matter.
        string[] Describe() =>
        [
            .. game.Placed.Cast<object_customShape>().Select(shape => (shape, look: shape.Require<SplineVisual>()))
                .Select(it => string.Join(
                    ' ', it.shape.friendlyName, it.shape.selectedComponentType, it.shape.Mass,
                    it.shape.GetAll<Collider>().Single().Bounds,
                    it.shape.GetAllInTree<ShapeWidget>()
                    .Length, it.look.Order, it.look.FillColour, it.look.EdgeColour, it.look.EdgeWidth,
                    it.look.HasEdge, it.look.Material?.Name)).Order(),
        ];
    }

    [Fact]
    public void A_decal_rides_on_what_it_is_dropped_on()
    {
        var (host, decal) = (game.DrawBox((-3, 8), (3, 12)), game.DrawDisc((6, 10), 1));
        game.Tick(decal, "Decal");
        game.DragWorld(new(6, 10), new(1, 10));
        // One object remains because the decal, dropped at (1, 10) inside the host, has become
        // part of it; in the host's tree the decal comes last, after the host itself.
        host = (object_customShape)Assert.Single(game.SaveAndLoad());
        decal = host.GetAllInTree<object_customShape>()[^1];

        game.Play();
        game.Run(3);
        // The host is 4 high, so a centre between 3 and 3.6 puts its underside at 1 to 1.6, on the
        // ground. The decal started level with it and must still be so.
        Assert.InRange(host.WorldPosition.Y, 3, 3.6f);
        Assert.Equal(host.WorldPosition.Y, decal.WorldPosition.Y, 0.1f);
    }

    [Fact]
    public void The_dropper_takes_a_colour_that_only_OK_applies()
    {
        var (source, target) = (game.DrawBox((-4, 8), (-1, 12)), game.DrawBox((1, 8), (4, 12)));
        game.Tick(target);
        game.Click("Effects Rows/Choose");
        game.Click("Dropper");
        game.TapWorld(new(-2, 10));
        game.Run(0.3);
        // The dropper has read the source by now, but the target keeps its own red until OK is
        // clicked.
        Assert.NotEqual(source.Red, target.Red);

        game.Click("Colour Dialog/OK");
        Assert.Equal((source.Red, source.Green, source.Blue), (target.Red, target.Green, target.Blue));
    }
}
