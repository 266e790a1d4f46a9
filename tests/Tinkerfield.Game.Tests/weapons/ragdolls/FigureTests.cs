/*
 * Checks figures built from hinged parts: how they stand, go limp, bend, lose limbs, explode, and
 * are mirrored or made from sprites. A figure is placed and set up in build mode, and play then
 * starts from those settings. Throw makes a figure limp and pushes its base, while Bend and
 * WidestJointGap measure the parts from frame to frame. Several tests go in and out of play more
 * than once, since limpness and joint limits have to last from one play to the next.
 */
namespace Tinkerfield.Game.Tests.Weapons;

public sealed class FigureTests : IDisposable
{
    private static readonly (float, float) OnTheGround = (0, 3.45f);
    private readonly GameDriver game = GameDriver.StartBuilding();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_figure_stands_until_it_is_limp_and_then_comes_to_rest_in_one_piece()
    {
        // The figures stand 12 units apart so that each has room to stand and fall.
        var figures = Figures.Shelf.Items
            .Select((item, i) => game.PlaceFigure((12 * i, 3.45f), item.Template)).ToList();
        game.Play();
        game.Run(5);
        Assert.All(figures, figure => Assert.InRange(Maths.DeltaAngle(0, figure.Rotation), -1, 1));

        // Each figure has stood for five seconds by now, so whatever falls over from here on does
        // so because of the throw.
        figures.ForEach(figure => Throw(figure, new Vector2(4, 40)));
        for (var frame = 0; frame < 300; frame++)
        {
            game.RunFrames(1);
            // The gap is checked after each frame, because a joint may part for a moment and close
            // again before the end.
            Assert.All(figures, figure => Assert.InRange(WidestJointGap(figure), 0, 0.1f));
        }

        var bodies = figures.SelectMany(figure => figure.GetAllInTree<Body>()).ToList();
        // Speeds are tested on every body, so one trembling limb is enough to fail.
        game.RunUntil(() => bodies.TrueForAll(body => body.Velocity.Length() < 0.05f), seconds: 10);
    }

    /// <summary>
    /// The head stays firm at 9 and gives way at 11, so the limit lies between them. The torso
    /// holds even at 30, which shows that speed alone does not decide.
    /// </summary>
    [Theory]
    [InlineData("head", 9, false)]
    [InlineData("head", 11, true)]
    [InlineData("torso", 30, false)]
    public void Only_a_fast_hit_on_a_hinged_part_makes_a_figure_limp(string target, float speed, bool goesLimp)
    {
        GameVariables.gravityY = 0;
        var figure = game.PlaceFigure((0, 12));
        var struck = figure.Parts().Single(part => part.Owner.Name.EndsWith(target));
        // With the other parts out of the way, the ball can strike only the part under test.
        foreach (var other in figure.Parts().Where(part => part != struck))
            other.noCollisions = true;
        // Gravity is off, so a ball placed at the height of the part's centre flies level into it.
        var ball = game.Place(Props.SteelBall, (-8, struck.Require<Collider>().Bounds.Centre.Y));
        ball.storedLinearVelocity = new Vector2(speed, 0);
        game.Play();
        // The part's own movement shows that the ball has arrived; checking sooner would pass the
        // cases that expect no change.
        game.RunUntil(() => struck.baseRigidBody!.Velocity.X > 1);
        Assert.Equal(goesLimp, figure.RagdollMode);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void Knees_and_elbows_bend_the_right_way_in_every_play(int facing)
    {
        var figure = game.PlaceFigure(OnTheGround, facing > 0 ? null : Figures.Ragdoll.Placeable().flippedObject);
        // Three plays with pushes to both sides: limits that were lost or turned round by going
        // back to build mode would show in the second or third.
        foreach (var push in new[] { 30, -30, 30 })
        {
            game.Play();
            game.Run(0.2);
            Throw(figure, new Vector2(push, 30));
            for (var frame = 0; frame < 90; frame++)
            {
                game.RunFrames(1);
                // Facing left mirrors the angles, so multiplying by facing brings them back to one
                // range. Shins fold to the negative side and forearms to the positive, with 10
                // degrees of slack the other way.
                Assert.All(figure.lowerLegs, shin => Assert.InRange(facing * Bend(shin), -160, 10));
                Assert.All(figure.lowerArms, forearm => Assert.InRange(facing * Bend(forearm), -10, 120));
            }

            game.Build();
        }
    }

    [Fact]
    public void A_figure_stays_limp_in_later_plays_until_its_box_is_unticked()
    {
        var figure = game.PlaceFigure((0, 30));
        game.Play();
        // Going limp during play also ticks the box, and the later plays start from it.
        figure.SetRagdoll();
        game.Build();
        var box = figure.FindCheckBox("Start As Ragdoll")!;
        Assert.True(box.IsChecked);

        game.Play();
        Assert.True(figure.lowerArms[0].referenceJoint!.Enabled);
        game.Build();
        box.ChangeToggleValue(false);
        game.Play();
        Assert.False(figure.lowerArms[0].referenceJoint!.Enabled);
        // A figure that is not limp has its own joint switched off and a temporary one in its
        // place.
        Assert.True(figure.lowerArms[0].tempJoint.Exists());
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void Limbs_come_off_only_a_limp_figure_that_allows_it(bool isLimp, bool canBreak, bool losesLimbs)
    {
        var figure = game.PlaceFigure((0, 25));
        // No blow can make the figure limp now, so the box alone decides, and the third case keeps
        // its limbs through the fall.
        figure.ragdollBreakForce = float.PositiveInfinity;
        figure.FindCheckBox("Start As Ragdoll")!.ChangeToggleValue(isLimp);
        figure.FindCheckBox("Limbs Can Break")!.ChangeToggleValue(canBreak);
        figure.FindSlider("Limb Break Force")!.OnChange(100);
        game.Play();
        game.Run(4);
        Assert.Equal(losesLimbs, figure.detachedChildren.Count > 0);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(15, true)]
    public void A_destroyed_figure_explodes_with_its_own_radius(float radius, bool reachesTheCrate)
    {
        // The crate is 12 units away, out of reach for a radius of 2 and well inside one of 15.
        var (figure, crate) = (game.PlaceFigure(OnTheGround), game.Place(Props.Crate, (12, 2.35f)));
        (figure.isDestroyable, figure.explosionRadius) = (true, radius);
        game.Play();
        game.Run(0.5);
        // Hit points are set to zero directly, and the running game then removes the figure and
        // sets off the explosion.
        figure.curHitPoints = 0;
        game.RunUntil(() => figure.IsNone());
        Assert.Equal(reachesTheCrate, crate.curHitPoints < crate.hitPoints);
    }

    [Fact]
    public void The_seated_pose_and_the_settings_follow_a_figure_into_its_mirror_image()
    {
        var figure = game.PlaceFigure(OnTheGround);
        figure.FindCheckBox("Seated pose")!.ChangeToggleValue(true);
        figure.FindSlider("Limb Break Force")!.OnChange(700);
        figure.FlipComplexObject();
        game.RunFrames(2);

        // Single also checks that the mirror image has taken the place of the figure and does not
        // stand beside it.
        var twin = game.Placed.Single().Require<object_ragdollParent>();
        Assert.All(twin.upperLegs, thigh => Assert.Equal(-90, Bend(thigh), 0.1f));
        Assert.True(twin.FindCheckBox("Seated pose")!.IsChecked);
        Assert.Equal(700, twin.limbBreakForce);
    }

    [Fact]
    public void A_maker_builds_a_figure_and_its_mirror_image_from_plain_sprites()
    {
        var maker = new SceneObject("Maker").Add<RagdollMaker>();
        (maker.ragdollName, maker.ragdollMaterial, maker.CreateReverseRagdoll) = ("Bob", Materials.Flesh, true);
        maker.Location = maker.Transform;
        var sprite = new SceneObject("Sprite").Add<SpriteVisual>(picture => picture.Sprite = Sprite.Square).Owner;
        sprite.Transform.Position = new Vector2(3, 20);
        // Reflection puts the same sprite into each public field of type SceneObject, so a slot
        // added to the maker is filled without a change here.
        foreach (var slot in typeof(RagdollMaker).GetFields().Where(slot => slot.FieldType == typeof(SceneObject)))
            slot.SetValue(maker, sprite);
        maker.CreateRagdoll();

        var twin = maker.Owner.Child("Reversed_Bob_Ragdoll")!.Require<object_ragdollParent>();
        // The numbers are the drawing order of the twelve parts, in the order that Parts gives
        // them.
        Assert.Equal([7, 8, 10, 11, 8, 9, 8, 0, 0, 1, 1, 1], twin.Parts().Select(part => part.SortingOrder));
        Assert.Equal(["Bob_frontFoot", "Bob_rearFoot"], twin.feet.Select(foot => foot.Owner.Name));
        Assert.Equal((0, -150), (twin.lowerLegs[0].lowerAngle, twin.lowerLegs[0].upperAngle));
        // The sprite stood at 3, so the mirror image stands at -3 and at the same height.
        Assert.Equal(new Vector2(-3, 20), twin.WorldPosition);
        // Twelve parts need eleven hinges, as the part that the rest hang from has none.
        Assert.Equal(11, maker.Owner.Child("Bob_Ragdoll")!.GetAllInTree<HingeJoint>().Length);
    }

    [Theory]
    [InlineData(50, true)]
    [InlineData(60, false)]
    public void A_fragile_hinge_tears_at_speed(float speed, bool holds)
    {
        var figure = game.PlaceFigure((0, 30));
        var hand = figure.lowerArms[0].Owner.Add<BreakJoint>();
        figure.SetRagdoll();
        // All parts get the same speed, so they do not pull at each other and only the speed is
        // tested: 50 holds and 60 tears.
        foreach (var part in figure.Parts())
            part.storedLinearVelocity = new Vector2(speed, 0);
        game.Play();
        game.Run(0.3);
        Assert.Equal(holds, hand.Require<HingeJoint>().Enabled);
    }

    [Fact]
    public void A_marker_stays_on_the_torso()
    {
        var figure = game.PlaceFigure((0, 30));
        var marker = new SceneObject("Marker").Add<MoveCoG>(it => it.torso = figure.GetBase().Transform);
        game.Play();
        game.Run(1);
        game.Build();
        game.RunFrames(2);
        // The marker is compared after the return to build mode, so it must follow the torso there
        // too and not only in play.
        Assert.Equal(figure.WorldPosition, marker.Transform.Position);
    }

    [Fact]
    public void A_simple_animal_holds_together_until_it_is_spent()
    {
        var template = Design.Composite<object_fourLeggedRagdoll>(
            "Sheep", "0b0c6c1e-52c4-4f0e-9d57-6f1a3c8e7b21", hitPoints: 100, cost: 1, whole => whole
                .Part<object_fourLeggedRagdoll>("Torso").Sprite("props/crate").Box(2, 1).Mass(2)
                .Material(Materials.Flesh)
                .Part<object_fourLeggedRagdoll>("Head", at: (1, 1)).Sprite("props/crate").Box(1, 1).Mass(1)
                .Hinged(-30, 30));
        // Two parts are enough here: a torso as the base and a head on a hinge that allows 30
        // degrees either way.
        var sheep = game.Place(template, (0, 20));
        game.Play();
        game.Run(3);
        Assert.Equal(100, sheep.curHitPoints);
        // The head may turn by 30 degrees, so staying within 2 after the fall shows that it is
        // held stiffly and not just by its limits.
        Assert.Equal(0, Bend(sheep.Parts().Last()), 2f);

        sheep.curHitPoints = 0;
        game.RunUntil(() => sheep.IsNone(), seconds: 1);
    }

    /// <summary>
    /// The figure is made limp before the push, so that the impulse acts on loose limbs and not on
    /// a figure that still holds its pose.
    /// </summary>
    private static void Throw(object_ragdollParent figure, Vector2 impulse)
    {
        figure.SetRagdoll();
        figure.GetBase().baseRigidBody!.AddImpulse(impulse);
    }

    /// <summary>
    /// Measured from 0, the angle comes out signed: a local angle of 350 reads as -10, which the
    /// ranges in the tests rely on.
    /// </summary>
    private static float Bend(tumbleGameObject part) => Maths.DeltaAngle(0, part.Transform.LocalAngle);

    /// <summary>
    /// Compares where each hinged part is with the point where its joint should hold it, both in
    /// the parent's space, so a sound joint gives about 0. Max throws on an empty sequence, so the
    /// figure needs at least one hinged part.
    /// </summary>
    private static float WidestJointGap(tumbleGameObject figure) => figure.Parts().Where(part => part.isHingeObject)
        .Max(part => Vector2.Distance(part.Transform.LocalPosition, part.referenceJoint!.ConnectedAnchor));
}
