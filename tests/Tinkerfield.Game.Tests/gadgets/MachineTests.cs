/*
 * Checks the forces and limits of single machines: fan, magnet, force field, belt and spawner.
 * Each test places a machine with crates or steel balls around it, plays for a set time and
 * compares positions or speeds with what the machine's own settings predict. Resizing is done in
 * build mode by dragging an arrow of the selected gadget, so it has to come before play.
 */
namespace Tinkerfield.Game.Tests.Gadgets;

public sealed class MachineTests : GadgetTest
{
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_fan_blows_the_way_it_faces(int side)
    {
        var fan = game.Place(Appliances.Fan, at: (0, 3.4f));
        // A fan faces left until it is flipped. Multiplying by side mirrors the setup, so one pair
        // of checks serves both directions: the crate in front goes from 5 to beyond 12, the one
        // behind stays at 5.
        var (before, behind) = (game.Place(Props.Crate, (5 * side, 2.4f)), game.Place(Props.Crate, (-5 * side, 2.4f)));
        if (side > 0)
            fan.FlipXAxis();
        game.Play();
        game.Run(2);
        Assert.True(At(before).X * side > 12, $"{At(before)}");
        Assert.Equal(-5 * side, At(behind).X, 0.1f);
    }

    [Fact]
    public void A_magnet_pulls_only_metal_and_with_one_force_at_any_distance()
    {
        var magnet = game.Place<object_magnet>(Appliances.Magnet, at: (0, 15));
        var (near, far) = (game.Place(Props.SteelBall, (7, 15)), game.Place(Props.SteelBall, (-10, 15)));
        var (crate, centred) = (game.Place(Props.Crate, (0, 21)), game.Place(Props.SteelBall, (0, 15)));
        // Without gravity, whatever moves has been moved by the magnet.
        game.Placed.ForEach(placed => placed.affectedByGravity = false);
        // This ball sits inside the magnet, so it must not collide, or the contact would push it
        // out.
        centred.noCollisions = magnet.isKinematicOnly = true;
        game.Play();
        game.Run(0.3);
        // Speed is compared over the second 0.3 seconds only, and the gain must be force * time /
        // mass.
        var speed = far.baseRigidBody!.Velocity.X;
        game.Run(0.3);

        Assert.Equal(0.3f * magnet.magnetForce / far.Mass, far.baseRigidBody.Velocity.X - speed, 0.1f);
        // The balls start 7 and 10 away on opposite sides, so equal and opposite speeds show that
        // distance does not matter.
        Assert.Equal(-far.baseRigidBody.Velocity.X, near.baseRigidBody!.Velocity.X, 0.01f);
        // The crate is no metal, and the ball at the magnet's centre has no direction to be pulled
        // in, so both stay exactly where they were.
        Assert.Equal((new Vector2(0, 21), new Vector2(0, 15)), (At(crate), At(centred)));
    }

    [Fact]
    public void A_force_field_holds_a_crate_until_it_is_switched_off()
    {
        var field = game.Place<object_laserForceField>(Appliances.ForceField, at: (0, 8));
        field.ChangeRotation(0);
        game.Select(field);
        // Stretches the field to the right, so that it reaches under the crate at 7.
        game.DragWorld(field.rightArrow!.Transform.Position, new Vector2(8.5f, 8));
        var crate = game.Place(Props.Crate, at: (7, 10));
        game.Play();
        game.Run(1.5);
        Assert.True(At(crate).Y > 9);
        field.StartTriggerAction();
        // The trigger switched the field off, so nothing holds the crate and it has to fall past
        // the field's height of 8.
        game.RunUntil(() => At(crate).Y < 3, seconds: 3);
    }

    [Fact]
    public void A_belt_is_resized_at_one_end_and_carries_until_it_is_stopped()
    {
        var belt = game.Place<object_conveyerBelt>(Appliances.Conveyor, at: (-4, 8));
        game.Select(belt);
        game.DragWorld(belt.rightArrow!.Transform.Position, new Vector2(9.2f, 8), seconds: 1);
        Assert.Equal(17.85f, belt.currentLength, 0.01f);
        // The left end stays at -8.725 while the right one is dragged, so the centre moves from -4
        // to 0.2: -8.725 + 17.85 / 2.
        Assert.Equal(-8.725f, At(belt).X - belt.currentLength / 2, 0.01f);
        Assert.Equal(29, belt.GetAllInTree<RotateTransform>().Length);

        var crate = game.Place(Props.Crate, at: (-6, 9.6f));
        game.Play();
        game.Run(1.5);
        Assert.Equal(belt.beltSpeed, crate.baseRigidBody!.Velocity.X, 0.2f);
        belt.StartTriggerAction();
        game.Run(1.5);
        Assert.Equal(0, crate.baseRigidBody.Velocity.X, 0.1f);
        // The signal changes the setting as well as the motion, so the check box must show it.
        Assert.False(belt.FindCheckBox("Belt is On")!.isChecked);
    }

    [Fact]
    public void A_spawner_stops_at_its_maximum_and_falls_back_on_the_first_candidate()
    {
        var created = InstantiationManager.Instance.CreateNewObject(new(0, 8), Appliances.Spawner, true, false, false);
        var spawner = created!.Require<object_objectSpawner>();
        (spawner.tumbleString, spawner.maxObjectsToSpawn, spawner.objectSpawnFrequency) = ("No such thing", 3, 0.5f);
        spawner.hideSpriteOnPlay = true;
        game.Play();
        // Three seconds at one ball each half second would give about six, so finding three shows
        // that the maximum holds.
        game.Run(3);
        // The name set above matches no candidate, so the first projectile in the list is used
        // instead.
        Assert.Equal(3, game.Placed.Count(it => it.template == PrefabSelector.instance.objectCannonProjectiles[0]));
        // A spawner hidden in play gives up its collider too, and the return to build mode makes
        // it visible again.
        Assert.False(spawner.Require<Collider>().Enabled);
        game.Build();
        Assert.True(spawner.Require<SpriteVisual>().Enabled);
    }
}
