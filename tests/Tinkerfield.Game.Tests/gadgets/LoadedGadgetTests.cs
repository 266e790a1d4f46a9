/*
 * Checks that gadgets behave after saving and loading as they did when built. Each test sets up
 * machines through their sliders, check boxes and wires, calls SaveAndLoad and then plays or reads
 * the settings. Loading makes new objects, so references from before are stale and each gadget is
 * looked up again, usually with Only, which throws unless exactly one of its type exists. Two
 * tests load twice, to show that a loaded game can itself be saved without loss or doubling.
 */
using static Tinkerfield.Game.Shell.ActionButtonConnector;

namespace Tinkerfield.Game.Tests.Gadgets;

public sealed class LoadedGadgetTests : GadgetTest
{
    [Fact]
    public void Wires_work_after_every_load_and_machines_keep_their_state()
    {
        var car = game.Place(WheeledVehicles.Car, at: (4, 4));
        var (fan, field) = (game.Place(Appliances.Fan, at: (-8, 3.5f)), game.Place(Appliances.ForceField, at: (0, 12)));
        fan.FlipXAxis();
        ((object_laserForceField)field).toggleForceField();
        game.Place(Appliances.Magnet, at: (30, 3)).FindCheckBox("Magnet Is On")!.ChangeToggleValue(false);
        // Both machines hang on the car's one green button, so a single press has to reach the two
        // of them.
        game.Wire(fan, car, ButtonColor.Green);
        game.Wire(field, car, ButtonColor.Green);
        game.SaveAndLoad();
        car = game.SaveAndLoad().OfType<tumbleToyObject>().Single();

        var green = GameDriver.ConnectorOf(car, ButtonColor.Green);
        Assert.Equal((2, true), (green.triggersConnected, green.showing));
        Assert.Equal(2, Only<object_fan>().GetAllInTree<object_triggerDragger>().Length);
        game.Play();
        Assert.False(Only<object_magnet>().GetInTree<component_variableEffector>()!.IsOn);
        Assert.False(Only<object_laserForceField>().Require<Collider>().Enabled);
        // The fan stands at -8 and was flipped, so the area it blows into must lie wholly to its
        // right.
        Assert.True(Only<object_fan>().effectorCollider.Bounds.Min.X > -8);

        game.TakeControl(car);
        // The press swaps each machine's state: the fan, which was running, stops, and the field,
        // saved while off, comes on.
        game.Press(Key.Digit2, seconds: 0.2);
        Assert.False(Only<object_fan>().fanIsOn);
        Assert.True(Only<object_laserForceField>().Require<Collider>().Enabled);
    }

    [Fact]
    public void A_rope_still_holds()
    {
        var hook = game.Place(Appliances.Spawner, at: (0, 16));
        // The spawner serves only as a fixed hook here, so it must not drop anything onto the
        // timber.
        hook.FindCheckBox("Object Spawning On")!.ChangeToggleValue(false);
        game.Tie(At(hook), At(game.Place(Outdoors.Timber, at: (0, 9))));
        game.SaveAndLoad();
        Assert.Equal(4, game.SaveAndLoad().Count);
        Assert.Single(RopeManager.instance.ropes);
        game.Play();
        game.Run(2);
        // The timber was hung at 9, and two seconds of free fall would have taken it far lower.
        Assert.Equal(9, At(Only<object_timber>()).Y, 0.2f);
    }

    [Fact]
    public void A_belt_a_spawner_and_a_button_still_work_together()
    {
        var belt = game.Place<object_conveyerBelt>(Appliances.Conveyor, at: (-4, 4));
        // Moves the left end, so that a belt of unusual length is saved. Its length and number of
        // rollers are noted below and must match after loading.
        belt.ChangeLength(new Vector2(-50, 4), isRightArrow: false);
        var spawner = game.Place(Appliances.Spawner, at: (-6, 9));
        spawner.FindSlider("Object Spawn Force")!.OnChange(0);
        // The dropdown takes a position in its list, not a template, so the ball's index is looked
        // up.
        spawner.FindDropdown("Object To Spawn")!.OnDropdownChange(Ammunition.CannonLoads.IndexOf(Props.SteelBall));
        game.Place(Controllers.Button, at: (3.2f, 1.8f));
        var (length, rollers) = (belt.currentLength, belt.GetAllInTree<RotateTransform>().Length);
        game.SaveAndLoad();

        belt = Only<object_conveyerBelt>();
        Assert.Equal(length, belt.Require<SpriteVisual>().Width);
        Assert.Equal(rollers, belt.GetAllInTree<RotateTransform>().Length);
        // Listens to the loaded button, whose signal shows that a ball was dropped, carried along
        // and landed on it.
        var heard = Record(Only<object_trigger>(), "AR");
        game.Play();
        game.RunUntil(() => heard.Count > 0, seconds: 10);
        Assert.Contains(game.Placed, placed => placed.template == Props.SteelBall);
    }

    [Fact]
    public void Settings_come_back_and_absurd_ones_are_bounded()
    {
        var text = game.Place<object_sceneryText>(Outdoors.Text, at: (0, 10));
        text.FindSlider("Font Size")!.OnChange(55);
        text.textBoxText = new string('x', 5000);
        // Set on the field directly, and brought down to 1000 by the time it is loaded. The text
        // is likewise cut from 5000 letters to 255, while the font size of 55 is within bounds and
        // comes back unchanged.
        game.Place<object_conveyerBelt>(Appliances.Conveyor, at: (0, 20)).currentLength = 1e9f;
        var sensor = game.Place(Controllers.Sensor, at: (0, 3));
        sensor.FindSlider("Sensor Range")!.OnChange(17);
        sensor.FindCheckBox("Detect All")!.ChangeToggleValue(true);
        game.Run(0.5);
        game.SaveAndLoad();
        game.Run(1.5);

        text = Only<object_sceneryText>();
        Assert.Equal((55, 255), (text.letters.FontSize, text.letters.Text.Length));
        Assert.Equal(1000, Only<object_conveyerBelt>().currentLength);
        sensor = Only<object_proximitySensor>();
        Assert.True(sensor.Descriptors<component_GUICheckBox>("Detect All").Single().isChecked);
        // Looks the slider up by its loaded value of 17. Moving it to 9 must change the scanner's
        // range, which shows that the loaded slider is still tied to its sensor.
        sensor.Descriptors<component_GUISlider>("Sensor Range").Single(slider => slider.SliderValue == 17).OnChange(9);
        Assert.Equal(9, sensor.Require<component_proximityDetection>().trackingRange);
    }
}
