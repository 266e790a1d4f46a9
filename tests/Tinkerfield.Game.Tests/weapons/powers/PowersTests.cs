/*
 * Tries the powers that a player uses by tapping and dragging in play, with one floating crate to
 * show their effect. The constructor runs before each test and leaves the game already playing.
 * Choose unlocks the powers and clicks one, after which a test drags in the world or calls the
 * swipe handlers of PowersManager directly. The tests about locked powers do not use Choose, since
 * it would unlock what they look at.
 */
namespace Tinkerfield.Game.Tests.Weapons;

public sealed class PowersTests : IDisposable
{
    private readonly GameDriver game = GameDriver.StartBuilding();
    private readonly tumbleGameObject crate;

    /// <summary>A crate floats at (3, 12).</summary>
    public PowersTests()
    {
        crate = game.Place(Props.Crate, (3, 12));
        // Without gravity and damage, the crate moves only by what a power does to it and outlives
        // the explosions.
        crate.affectedByGravity = crate.isDestroyable = false;
        game.Play();
        game.Run(0.3);
    }

    private Body Crate => crate.baseRigidBody!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Attract", -1)]
    [InlineData("Repel", 1)]
    public void A_field_pulls_or_pushes_while_it_is_dragged(string power, int direction)
    {
        Choose(power);
        game.DragWorld(new Vector2(-1, 11), new Vector2(-1, 13), seconds: 0.4);
        // The drag runs 4 units to the left of the crate. Attract lowers its X, and the direction
        // of -1 turns that into a positive distance.
        Assert.InRange(direction * (crate.WorldPosition.X - 3), 0.3f, 20);
        Assert.False(PowersManager.instance.powerDragger.Active);
    }

    [Fact]
    public void The_whirlwind_keeps_things_circling()
    {
        Choose("Whirlwind");
        var centre = new Vector2(0, 12);
        // The swipe is started by hand and not ended, so the whirlwind goes on through all 150
        // frames.
        PowersManager.instance.powerOnSwipeStart!(centre);
        var (turned, bearing) = (0f, 0f);
        for (var frame = 0; frame < 150; frame++)
        {
            game.RunFrames(1);
            // The turn is summed from small steps, so passing the half circle does no harm: from
            // 170 to -170 adds 20 and not -340. The bearing can start at 0 because the crate lies
            // straight to the right of the centre.
            var now = (crate.WorldPosition - centre).AngleDegrees();
            (turned, bearing) = (turned + Maths.DeltaAngle(bearing, now), now);
        }

        Assert.True(Math.Abs(turned) > 720, $"It went {turned} degrees round.");
        Assert.InRange(Vector2.Distance(crate.WorldPosition, centre), 1, 7);
    }

    [Fact]
    public void The_detonator_explodes_at_a_tap_and_the_nova_at_the_end_of_a_drag()
    {
        Choose("Explosion");
        game.TapWorld(new Vector2(0, 12));
        // Velocity times mass is the impulse received, so the expected 100 does not depend on how
        // heavy the crate is.
        Assert.Equal(100, Crate.Velocity.X * Crate.Mass, 1f);

        (Crate.Velocity, crate.Transform.Position) = (Vector2.Zero, new Vector2(3, 12));
        Choose("AttractAndExplode");
        game.DragWorld(new Vector2(1, 11), new Vector2(1, 13), seconds: 0.3);
        // The crate was put back at rest, so this is the second blast alone. The range is wider
        // because the drag also pulls at the crate before the end.
        Assert.InRange(Crate.Velocity.Length() * Crate.Mass, 70, 130);
    }

    [Fact]
    public void Dragged_gravity_lasts_until_the_next_toggle_which_gives_the_players_own_back()
    {
        PhysicsWorld.Gravity = new Vector2(0, GameVariables.gravityY = -3);
        Choose("GravityManipulator");
        // Choosing the power changes nothing yet; gravity moves only with a swipe.
        Assert.Equal(new Vector2(0, -3), PhysicsWorld.Gravity);

        var powers = PowersManager.instance;
        // The upward part of the swipe comes out as 100 instead of 300, while the sideways part
        // stays at -300.
        Assert.Equal(new Vector2(-300, 100), GravityAfter(new Vector2(-300, 300)));
        Assert.Equal(Vector2.Zero, GravityAfter(null));
        Choose("Attract");
        // The player's own gravity comes back from gravityY, which was set together with the
        // world's at the start.
        Assert.Equal(new Vector2(0, -3), PhysicsWorld.Gravity);

        // A null step leaves out the middle of the swipe, like a tap without movement, and gravity
        // then becomes zero.
        Vector2 GravityAfter(Vector2? step)
        {
            powers.powerOnSwipeStart!(Vector2.Zero);
            if (step is { } point)
                powers.powerOnSwipe!(point);
            powers.powerOnSwipeEnd!(Vector2.Zero);
            return PhysicsWorld.Gravity;
        }
    }

    [Theory]
    [InlineData(10, 10)]
    [InlineData(40, 25)]
    public void A_golf_hit_grows_with_the_pull_up_to_a_limit(float pull, float counted)
    {
        Choose("GolfMode");
        game.Click("GolfMode Row/Parameters");
        game.Slide("Golf Hit Force", 2);
        game.DragWorld(crate.WorldPosition, crate.WorldPosition - new Vector2(pull, 0), seconds: 3);
        // The force of 2 multiplies the counted pull: 10 gives about 20, and 40 counts as 25 and
        // gives about 50. The crate flies right because it is pulled left.
        Assert.InRange(Crate.Velocity.X * Crate.Mass, 2 * counted - 2, 2 * counted + 0.1f);
    }

    [Fact]
    public void A_locked_power_switches_all_off_and_leads_to_the_shop()
    {
        game.Click("Powers/GolfMode");
        // GolfMode is open from the start and Whirlwind is locked, so the second click has to
        // switch off the first power too.
        game.Click("Powers/Whirlwind");
        Assert.False(GameVariables.isGolfMode || GameVariables.powerIsSelected);
        Assert.False(PowersManager.instance.whirldwindToggle.IsOn);
        game.Run(0.5);
        game.Press(Key.Enter);
        Assert.True(ItemShopManager.instance.itemShopParent.Active);
    }

    [Fact]
    public void A_power_shows_that_it_is_locked_until_it_is_bought()
    {
        Assert.False(game.Sees("Attract Row/Locked") || game.Sees("GolfMode Row/Locked"));
        Assert.True(game.Sees("Whirlwind Row/Locked") && game.Sees("Repel Row/Locked"));

        // Item 52 opens Whirlwind alone, and Repel must still show its lock.
        ItemShopManager.instance.UnlockItem(52);
        game.RunFrames(2);
        Assert.False(game.Sees("Whirlwind Row/Locked"));
        Assert.True(game.Sees("Repel Row/Locked"));
        Assert.Empty(game.LayoutFaults());
    }

    [Fact]
    public void Build_mode_ends_powers_and_slow_motion()
    {
        Choose("AttractAndExplode");
        game.Click("AttractAndExplode Row/Parameters");
        game.Click("Powers/SlowMotion");
        Assert.Equal(GameVariables.slowMoTimeScale, Clock.Scale);
        Assert.Empty(game.LayoutFaults());

        game.Build();
        // Gravity is zero while building, whatever the power had done to it.
        Assert.Equal(Vector2.Zero, PhysicsWorld.Gravity);
        game.Play();
        // The clock is checked in a new play, so slow motion must not come back with it.
        Assert.Equal(GameVariables.globalTimeScale, Clock.Scale);
        Assert.False(GameVariables.powerIsSelected || PowersManager.instance.attractAndExplodeToggle.IsOn);
    }

    private void Choose(string power)
    {
        // Opens items 50 to 54, because a click on a locked power leads to the shop instead of
        // choosing it.
        foreach (var shopId in Enumerable.Range(50, 5))
            ItemShopManager.instance.UnlockItem(shopId);
        game.Click($"Powers/{power}");
    }
}
