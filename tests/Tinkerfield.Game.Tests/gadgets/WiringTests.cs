/*
 * Wires a machine to a controller and checks how signals travel between them and what cuts the
 * wire. The constructor gives each test a fan wired to the green button of a car, since xUnit
 * makes a new instance for every test. Signals are sent either by pressing keys while the car is
 * under control or directly with RaiseStartChannels, and the fan's on or off state shows whether
 * they arrived. The connector on the car tells how many machines it holds.
 */
using static Tinkerfield.Game.Shell.ActionButtonConnector;

namespace Tinkerfield.Game.Tests.Gadgets;

public sealed class WiringTests : GadgetTest
{
    private readonly object_fan fan;
    private readonly tumbleToyObject car;

    public WiringTests()
    {
        fan = game.Place<object_fan>(Appliances.Fan, at: (-8, 3.5f));
        car = game.Place<tumbleToyObject>(WheeledVehicles.Car, at: (4, 4));
        game.Wire(fan, car, ButtonColor.Green);
    }

    private ActionButtonConnector Green => GameDriver.ConnectorOf(car, ButtonColor.Green);

    [Fact]
    public void Each_press_of_the_wired_button_toggles_the_machine()
    {
        // Only the connector in use may show, so this compares the whole list and not just the
        // green one.
        Assert.Equal([Green], car.GetAllInTree<ActionButtonConnector>().Where(connector => connector.showing));
        Assert.Equal(Colour.Green, fan.Require<ObjectTrigger>().triggerLine!.Colour);
        Assert.Same(fan, TouchController.Instance.lastObjectSelected);

        game.Play();
        game.TakeControl(car);
        Assert.False(Green.showing);
        // The fan starts switched on. The green button's key, Digit2, turns it off, Digit1 belongs
        // to no wire and leaves it off, and Digit2 again turns it on.
        foreach (var (key, isOn) in new[] { (Key.Digit2, false), (Key.Digit1, false), (Key.Digit2, true) })
        {
            game.Press(key, seconds: 0.2);
            game.RunFrames(2);
            Assert.Equal(isOn, fan.fanIsOn);
        }

        game.Build();
        Assert.True(Green.showing);
    }

    [Fact]
    public void A_plug_dropped_beside_every_connector_says_where_it_goes()
    {
        var second = game.Place<object_fan>(Appliances.Fan, at: (-2, 10));
        game.Select(second);
        var plug = GameDriver.MarkerOf(second).Transform.Position;
        // The drop point, 6 above the plug, holds no connector, so the plug must return to within
        // 0.1 of its start.
        game.DragWorld(plug, plug + new Vector2(0, 6));
        game.Run(0.3);

        Assert.Equal(
            Texts.Get("Status/DropPlugOnConnector"), StatusAreaText.instance.statusAreaTextBox.Text);
        Assert.InRange(Vector2.Distance(plug, GameDriver.MarkerOf(second).Transform.Position), 0, 0.1f);
    }

    [Fact]
    public void Copies_are_unwired_and_leave_the_original_wired()
    {
        foreach (var original in new tumbleGameObject[] { fan, car })
        {
            game.Select(original);
            BuildModeButtons.instance.CopyObjectButton();
            game.RunFrames(3);
        }

        var copy = game.Placed.OfType<object_fan>().Last();
        car.RaiseStartChannels();
        // The original car switches only the original fan off, and its connector still counts one
        // machine.
        Assert.Equal((1, false, true), (Green.triggersConnected, fan.fanIsOn, copy.fanIsOn));
        // The copied car has no wire, so its signal must leave both fans exactly as they were.
        game.Placed.OfType<tumbleToyObject>().Last().RaiseStartChannels();
        Assert.Equal((false, true), (fan.fanIsOn, copy.fanIsOn));
    }

    [Theory]
    [InlineData("drive off")]
    [InlineData("drag off")]
    [InlineData("delete machine")]
    [InlineData("delete controller")]
    [InlineData("change kind")]
    public void The_wire_is_cut(string how)
    {
        if (how == "drive off")
        {
            game.Play();
            car.ChangeWorldPosition(new Vector2(105, 30));
        }
        else if (how == "drag off")
        {
            // Dropping the wired plug in an empty spot cuts the wire, whereas a plug that was
            // never wired only goes back to its place.
            game.DragWorld(Green.Transform.Position, new Vector2(0, 14));
        }
        else if (how == "change kind")
        {
            fan.Require<ObjectTrigger>().ChangeTriggerType(ObjectTrigger.TriggerType.Base);
        }
        else
        {
            (how == "delete machine" ? fan : (tumbleGameObject)car).OnRemoved();
        }

        game.RunFrames(3);
        // A fan that is still wired would be switched off by this signal, so finding it on proves
        // the cut. It also works after a delete, because a removed object can still be used in
        // build mode.
        car.RaiseStartChannels();
        Assert.Equal((true, 0, false), (fan.fanIsOn, Green.triggersConnected, Green.showing));
        Assert.Empty(car.connectedObjects);
    }

    [Fact]
    public void A_signal_goes_round_a_ring_of_controllers_only_once()
    {
        // A sensor wired to itself is the smallest possible ring. Two entries are expected in the
        // record, and a signal that kept going round would add more.
        var sensor = game.Place<object_proximitySensor>(Controllers.Sensor, at: (0, 12));
        game.Wire(sensor, sensor);
        var heard = Record(sensor, "AY");
        sensor.RaiseStartChannels();
        Assert.Equal(2, heard.Count);
    }

    [Fact]
    public void A_level_cannot_name_one_of_the_games_own_events_as_a_channel()
    {
        var button = game.Place<object_trigger>(Controllers.Button, at: (0, 12));
        // The game itself raises "Load", so a channel of that name would mix level signals with
        // loading. Deserializing must swap it for two numbers joined by a dash, such as 12-345.
        button.triggerID = "Load";
        button.OnDeserialized();
        Assert.Matches(@"^\d+-\d+$", button.triggerID);
    }
}
