/*
 * Changes settings as the panel, a loaded level or a script would, and checks where they take
 * effect. Some settings reach every member of a compound object and some only certain ones, and
 * some, like a lock or a trail, look different in play and in build mode. The last tests cover the
 * descriptors behind the panel's rows, which must act on their own object only and must not raise
 * the game's own events.
 */
namespace Tinkerfield.Game.Tests.Objects;

public sealed class SettingsTests : IDisposable
{
    private readonly GameDriver game = GameDriver.StartBuilding();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_setting_changed_on_a_part_reaches_the_members_it_is_meant_for()
    {
        var crane = game.Place(Specimens.Crane, at: (0, 30));
        var hand = crane.Part("Hand");
        hand.ChangeGravityScale(2);
        hand.ToggleLockXAxis(true);
        hand.ToggleExplodeOnDestruction(true);
        hand.ChangeExplosion("Small Round Nova");

        Assert.All(crane.Members(), member => Assert.Equal(2, member.storedGravityScale));
        Assert.All(
            crane.Members(), member => Assert.Equal("Small Round Nova", member.Require<Explosion>().explosionTypeName));
        // Gravity and explosions are shared by every member, but the lock belongs only to the
        // crane and its tower, even though it was set on the hand.
        Assert.Equal([crane, crane.Part("Tower")], crane.Members().Where(member => member.lockXAxis));
        // The corners enclose the whole crane at (0, 30), arm included, which is why the box
        // reaches much further right than left.
        Assert.Equal(0, Vector3.Distance(new Vector3(-1, 31, 0), crane.topLeft), tolerance: 0.05f);
        Assert.Equal(0, Vector3.Distance(new Vector3(5.5f, 29, 0), crane.bottomRight), tolerance: 0.05f);
    }

    [Fact]
    public void Automatic_mass_is_area_times_density()
    {
        var block = game.Place(Specimens.Block, at: (0, 30));
        block.ToggleUseAutoMass(true);
        game.Play();
        // The block covers an area of 4, so its mass is four times the density of stone.
        Assert.Equal(4 * Materials.Stone.MaterialDensity, block.Mass, tolerance: 0.2f);
    }

    [Fact]
    public void A_lock_is_lifted_for_play_and_comes_back()
    {
        var block = game.Place(Specimens.Block, at: (0, 30));
        block.ToggleIsLocked(true);
        game.Play();
        // A locked block is half transparent while building, and play makes it solid and open to
        // joints until Build brings the lock back.
        Assert.Equal((true, 1), (block.canAttachJoint, block.Require<SpriteVisual>().Tint.A));
        game.Build();
        Assert.Equal((false, 0.5f), (block.canAttachJoint, block.Require<SpriteVisual>().Tint.A));
    }

    [Fact]
    public void A_loaded_object_gets_its_trail_back_and_shows_it_only_in_play()
    {
        var crane = game.Place(Specimens.Crane, at: (0, 30));
        (crane.showTrailEffect, crane.trailEffectSize) = (true, 3);
        game.PretendLoad();
        // Looking through the whole tree shows that the load made one trail and not one for each
        // part.
        var trail = Assert.Single(crane.GetAllInTree<TrailVisual>());
        Assert.False(trail.Enabled);
        game.Play();
        Assert.Equal((true, 3), (trail.Enabled, trail.Time));
    }

    [Fact]
    public void A_tracked_object_reports_how_far_it_moved_in_the_last_period()
    {
        var block = game.Place(Specimens.Block, at: (0, 30));
        block.TrackPosition = true;
        block.ChangeLinearVelocity(1.5f, isXAxis: true);
        game.Play();
        game.Run(1);
        // Until the first period has ended, the distance still has its starting value of 10.
        Assert.Equal(10, block.PositionDeltaDistance);
        game.Run(1.5);
        // A distance of 3 at a speed of 1.5 means a period of 2 seconds, which has ended by now,
        // 2.5 seconds into play.
        Assert.Equal(3, block.PositionDeltaDistance, tolerance: 0.2f);
    }

    [Fact]
    public void A_copy_hears_its_own_descriptors_and_no_others()
    {
        var block = game.Place(Specimens.Block, at: (0, 30));
        var copy = block.CopyComplexObject(new Vector3(5, 30, 0))!.Require<tumbleGameObject>();
        game.RunFrames(2);
        // Finding a single slider and a single check box shows that copying did not double the
        // descriptors.
        Assert.Single(copy.GetAll<component_GUISlider>()).OnChange(42);
        Assert.Single(copy.GetAll<component_GUICheckBox>()).ChangeToggleValue(true);

        Assert.Equal((42, true), (copy.staticModeBreakForce, copy.staticMode));
        // The original keeps its 5 and false, so the copy's rows do not reach back to it.
        Assert.Equal((5, false), (block.staticModeBreakForce, block.staticMode));
    }

    [Fact]
    public void A_descriptor_never_raises_an_event_name_that_a_level_made_up()
    {
        var slider = game.Place(Specimens.Block, at: (0, 30)).Require<component_GUISlider>();
        var heard = 0;
        EventManager.StartListening("Countdown Complete", null, () => heard++);
        // A level could carry such a name in its data. Moving the slider must not raise it, or the
        // level could set off a countdown's end.
        slider.onChangeEventName = "Countdown Complete";
        slider.OnChange(1);
        Assert.Equal(0, heard);
    }

    /// <summary>
    /// Spaces do not matter when the text is matched, so "HingeJoint" finds "Hinge Joint" at 1.
    /// "Rope" matches no option, and the value of 2 set beforehand stays.
    /// </summary>
    [Theory]
    [InlineData("HingeJoint", 1)]
    [InlineData("Fixed Joint", 0)]
    [InlineData("Rope", 2)]
    public void A_dropdown_starts_at_the_option_that_spells_its_text(string text, int index)
    {
        var dropdown = new SceneObject("Joint").Add<component_GUIDropdown>(it => it.newValue = 2);
        dropdown.Initialize("Kind", text, ["Fixed Joint", "Hinge Joint", "Wheel Joint"], false, false, false, null);
        Assert.Equal(index, dropdown.Value);
    }
}
