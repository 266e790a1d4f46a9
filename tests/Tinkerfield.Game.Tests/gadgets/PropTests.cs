/*
 * Plays gadgets one at a time in a running game and checks what they do to themselves and to the
 * objects around them. Most tests place a gadget in build mode, set it up through its fields or
 * its settings rows, and then let play run for a stated time before they read the result. The game
 * driver comes from the base class, and the order matters: what is set before Play is what play
 * must show.
 */
namespace Tinkerfield.Game.Tests.Gadgets;

public sealed class PropTests : GadgetTest
{
    [Fact]
    public void An_asteroid_splits_twice_and_its_pieces_are_safe_at_first()
    {
        var mass = game.Place(Outdoors.Asteroid, at: (0, 4)).Mass;
        game.Play();
        // Every round strikes twice. The first blow breaks the rocks, and the second, 0.2 seconds
        // later, must do nothing to the new pieces. The further half second lets their protection
        // run out, so the count goes from 1 to 2, 4 and 0.
        foreach (var pieces in new[] { 2, 4, 0 })
        {
            game.Placed.ForEach(rock => rock.TakeExplosionDamage(1000));
            game.Run(0.2);
            game.Placed.ForEach(rock => rock.TakeExplosionDamage(1000));
            game.Run(0.5);
            Assert.Equal(pieces, game.Placed.Count);
            // Pieces share the first rock's mass equally, a half each and then a quarter each. In
            // the last round no rock is left, so the lambda never runs and nothing is divided by
            // zero.
            Assert.All(game.Placed, rock => Assert.Equal(mass / pieces, rock.Mass));
        }
    }

    [Fact]
    public void A_health_pickup_heals_a_whole_object_once_and_only_in_play()
    {
        var figure = game.Place(Figures.Ragdoll, at: (0, 4));
        // Without this, a knock could cost hit points and blur the sums of 10 before play and 10 +
        // 5 = 15 after it.
        figure.ToggleTakesImpactDamage(false);
        figure.curHitPoints = 10;
        var pickup = game.Place<object_healthPickup>(Outdoors.HealthPickup, at: (0, 4));
        pickup.healthToRegenerate = 5;
        game.Run(0.5);
        Assert.Equal(10, figure.curHitPoints);

        game.Play();
        game.RunUntil(() => pickup.IsNone(), seconds: 2);
        Assert.Equal(15, figure.curHitPoints);
    }

    [Fact]
    public void A_spring_throws_a_crate_back_up()
    {
        game.Place(Rigging.Spring, at: (0, 1.6f));
        var crate = game.Place(Props.Crate, at: (0, 12));
        game.Play();
        // A falling crate has a negative Y velocity, so more than 5 upwards shows a real throw and
        // not just a landing.
        game.RunUntil(() => crate.baseRigidBody!.Velocity.Y > 5, seconds: 3);
    }

    [Fact]
    public void A_windmill_turns_and_its_tower_is_passable_only_when_asked()
    {
        var mill = game.Place<object_windmill>(Outdoors.Windmill, at: (0, 6.3f));
        // One windmill goes through both settings, so the second round also shows that a passable
        // tower becomes solid again.
        foreach (var isPassable in new[] { true, false })
        {
            mill.FindCheckBox("No Collision with Base Object")!.ChangeToggleValue(isPassable);
            game.Play();
            game.Run(1);
            Assert.Equal(isPassable, mill.baseObjects[0].Require<Collider>().IsTrigger);
            Assert.Equal(-40, mill.Parts().Last().baseRigidBody!.AngularVelocity, 1f);
            game.Build();
        }
    }

    [Fact]
    public void A_copied_stone_has_one_check_box_and_a_sound_look_whatever_its_index()
    {
        var stone = game.Place(Outdoors.Stone, at: (0, 5));
        game.Run(0.3);
        stone.Require<AddRandomTexture>().keepTextureOnLoad = true;
        // The copy is made from a stone that is told to keep look 99. It must end with an index
        // that its own collider list holds, because the last line looks the outline up by it.
        stone.Require<AddRandomTexture>().selectedTex = 99;
        var look = BuildModeButtons.instance.CopyObject(stone)!.Require<AddRandomTexture>();
        game.Run(0.3);
        Assert.Single(look.Descriptors<component_GUICheckBox>("Keep Texture On Load"));
        Assert.Equal(look.colliders[look.selectedTex].Points, look.Require<PolygonCollider>().Points);
    }

    [Fact]
    public void A_sprites_outline_follows_what_is_opaque()
    {
        var outline = Assets.Require<Sprite>("scenery/tree").Outline();
        // A plain bounding box would fail here: with a crown reaching past 2.5, its lower corners
        // would lie far outside the trunk's range of -1 to 1.
        Assert.All(outline.Where(point => point.Y < -2), trunk => Assert.InRange(trunk.X, -1, 1));
        Assert.Contains(outline, crown => crown.X > 2.5f);
    }

    [Fact]
    public void A_text_follows_its_rows_within_bounds_and_cannot_be_touched_in_play()
    {
        var text = game.Place<object_sceneryText>(Outdoors.Text, at: (0, 10));
        Assert.Equal("text", text.letters.Text);

        // What the text says is typed at the top of the panel, not among its looks.
        game.Select(text);
        game.OpenSettings();
        Assert.True(game.Sees("General/Descriptor Rows/Text"));
        text.FindInputField("Text")!.UpdateText(new string('x', 400));
        text.FindSlider("Font Size")!.OnChange(55);
        (text.Green, text.Blue) = (0, 0);
        text.HandleChangeDisplayLayer(-3);
        var letters = text.letters;
        // The 400 typed characters are cut to 255, and with green and blue at zero only red is
        // left. The letters are drawn one layer below the one asked for, so -3 gives -4.
        Assert.Equal((255, 55, Colour.Red, -4), (letters.Text.Length, letters.FontSize, letters.Colour, letters.Order));
        game.Play();
        Assert.False(text.Require<Collider>().Enabled);
    }
}
