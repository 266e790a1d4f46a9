/*
 * Checks the controllers: buttons, timers and sensors, and the signals they raise for wired
 * machines. Most tests place gadgets in build mode, call Record to list the signals by the endings
 * of their names, and then start play and compare the list. Recording begins before play, so the
 * first signals are not missed. The first test listens to nothing and watches the end of a whole
 * chain instead, and the last asks the sensor's scanner directly.
 */
using static Tinkerfield.Game.Shell.ActionButtonConnector;

namespace Tinkerfield.Game.Tests.Gadgets;

public sealed class ControllerTests : GadgetTest
{
    [Fact]
    public void A_chain_reaction_runs_by_itself()
    {
        // The timer makes the spawner drop a steel ball, the conveyor carries it to the button,
        // and the button switches on the magnet, which lifts the crate.
        var timer = game.Place<object_Timer>(Controllers.Timer, at: (-11, 2.8f));
        var spawner = game.Place<object_objectSpawner>(Appliances.Spawner, at: (-6, 9));
        game.Place(Appliances.Conveyor, at: (-3.5f, 4));
        var button = game.Place(Controllers.Button, at: (3.2f, 1.8f));
        var magnet = game.Place<object_magnet>(Appliances.Magnet, at: (9, 14));
        var load = game.Place(Props.SmallCrate, at: (9, 7));
        (spawner.objectSpawningOn, spawner.objectSpawnForce, spawner.objectToSpawn) = (false, 0, Props.SteelBall);
        (timer.yellowTimerRepeats, magnet.magnetSwitchedOn, magnet.isKinematicOnly) = (false, false, true);
        (load.affectedByGravity, magnet.effectAllMaterials) = (false, true);
        // The load is no metal, so the magnet has to attract everything to move it.
        magnet.FindCheckBox("Magnet Attracts All")!.ChangeToggleValue(true);
        game.Wire(spawner, timer, ButtonColor.Yellow);
        game.Wire(magnet, button);

        game.Play();
        game.Run(3);
        // Without gravity the crate floats at 7, so any movement by now would mean that the magnet
        // was on too early.
        Assert.Equal(7, At(load).Y, 0.01f);
        game.RunUntil(() => At(load).Y > 10, seconds: 10);
    }

    [Theory]
    [InlineData(false, "AB AY AB AY")]
    [InlineData(true, "AB AY ABStop")]
    public void A_button_counts_each_press_once(bool isToggle, string expected)
    {
        var button = game.Place<object_trigger>(Controllers.Button, at: (0, 1.8f));
        var weight = game.Place(Props.Crate, at: (0, 4));
        button.isToggle = isToggle;
        var heard = Record(button, "AB", "AY", "ABStop");
        game.Play();
        game.Run(3);
        // Lifts the weight off the button and lets it fall again. This second press repeats both
        // signals on a plain button, but switches a toggle off.
        weight.ChangeWorldPosition(new Vector2(0, 5.5f));
        game.Run(3);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void A_timer_cycles_in_play_and_a_signal_swaps_its_colours()
    {
        var created = InstantiationManager.Instance.CreateNewObject(new(0, 3), Controllers.Timer, true, false, false);
        var timer = created!.Require<object_Timer>();
        timer.redTimerIsOn = false;
        var heard = Record(timer, "AY", "AB", "AR", "AYStop");
        // These seconds pass in build mode and must raise nothing, or the list below would hold
        // more than five signals.
        game.Run(3);
        game.Play();
        game.Run(5.3);
        Assert.Equal(["AY", "AB", "AYStop", "AY", "AB"], heard);

        heard.Clear();
        // AYStop ends what was running, and AR sounds for the first time, as red was off until the
        // swap. AB stays silent from here on.
        timer.StartTriggerAction();
        game.Run(2.2);
        Assert.Equal(["AYStop", "AR"], heard);
    }

    [Fact]
    public void A_sensor_starts_once_as_a_target_arrives_and_stops_once_as_it_leaves()
    {
        var sensor = game.Place<object_proximitySensor>(Controllers.Sensor, at: (0, 2.2f));
        // Stands closer than the car ever comes, but is no target, so nothing may be heard while
        // the car is still at 25.
        game.Place(Props.Crate, at: (-3, 2.4f));
        var car = game.Place(WheeledVehicles.Car, at: (25, 4));
        var heard = Record(sensor, "AG", "AGStop");
        game.Play();
        game.TakeControl(car);
        // The counts add up: none at 25, a start at 8 and a stop back at 25. Each stay lasts 2.5
        // seconds, so a repeated signal would show as a higher count.
        foreach (var (x, count) in new[] { (25, 0), (8, 1), (25, 2) })
        {
            car.ChangeWorldPosition(new Vector2(x, 4));
            game.Run(2.5);
            Assert.Equal(count, heard.Count);
        }

        Assert.Equal(["AG", "AGStop"], heard);
    }

    [Fact]
    public void A_scan_aims_at_the_nearest_match_that_is_not_joined_to_the_sensor()
    {
        var sensor = game.Place(Controllers.Sensor, at: (0, 12));
        var (near, far) = (game.Place(Props.Crate, at: (3, 12)), game.Place(Props.Crate, at: (-6, 12)));
        game.Place(Props.Crate, at: (0, 20.5f));
        var scanner = sensor.Require<component_proximityDetection>();
        Assert.False(scanner.IsTargetInRange());

        sensor.FindCheckBox("Detect All")!.ChangeToggleValue(true);
        Assert.Same(near, scanner.ClosestObjectInRange());
        // Joined objects are passed over, so the choice moves from the crate 3 away to the one 6
        // away.
        sensor.AddConnectedObject(near);
        Assert.Same(far, scanner.ClosestObjectInRange());

        // The third crate reaches into the circle, but its centre lies outside.
        sensor.AddConnectedObject(far);
        // The two scans differ here: the crate, whose centre is 8.5 above the sensor, counts as in
        // range but cannot be aimed at. A caller can therefore get true together with a null
        // target.
        Assert.True(scanner.IsTargetInRange(out var target));
        Assert.Null(target);
    }
}
