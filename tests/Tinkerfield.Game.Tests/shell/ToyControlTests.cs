namespace Tinkerfield.Game.Tests.Shell;

public sealed class ToyControlTests
{
    [Fact]
    public void Keys_reach_the_controlled_toy_through_the_visible_controls()
    {
        using var game = GameDriver.StartBuilding();
        game.Play();
        game.RunFrames(2);
        var receiver = new SceneObject("Vehicle").Add<Receiver>();
        var toy = new SceneObject("Seat") { Active = false };
        toy.SetParent(receiver.Owner);
        TouchController.instance.toySelected = toy.Add<tumbleToyObject>();

        game.Press(Key.D);
        Assert.Empty(receiver.Calls);

        UIScaler.instance.DisplayControls();
        game.RunFrames();
        Assert.Empty(game.LayoutFaults());
        game.Press(Key.D);
        game.Press(Key.Digit3);
        game.Press(Key.Up);

        Assert.Equal(["stick 1", "stick released", "Blue down", "Blue up"], receiver.Calls.Distinct());
        Assert.Equal(Vector2.UnitX, PerformAction.instance.Movement);
        Assert.Equal(Vector2.Zero, PerformAction.instance.SecondaryMovement);
    }

    private sealed class Receiver : Component, iJoystickControl, iActionButtons
    {
        public List<string> Calls { get; } = [];

        public void JoyStickMovement(Vector2 movement) => Calls.Add($"stick {Math.Sign(movement.X)}");

        public void JoyStickMovementEnd() => Calls.Add("stick released");

        public void HandleActionButtonPressed(ActionButtonConnector.ButtonColor color) => Calls.Add($"{color} down");

        public void HandleActionButtonUp(ActionButtonConnector.ButtonColor color) => Calls.Add($"{color} up");
    }
}
