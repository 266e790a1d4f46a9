/*
 * Checks how keys and on-screen controls reach the toy held in TouchController.toySelected. The
 * constructor starts play and hangs a seat, which has no action of its own, below a Vehicle that
 * records what reaches it. The tests then press or click and compare the recorded calls, in order.
 */
namespace Tinkerfield.Game.Tests.Shell;

public sealed class ToyControlTests : IDisposable
{
    private readonly GameDriver game = GameDriver.StartBuilding();
    private readonly Vehicle vehicle = new SceneObject("Vehicle").Add<Vehicle>();

    public ToyControlTests()
    {
        game.Play();
        game.RunFrames(2);
        var seat = new SceneObject("Seat") { Active = false };
        seat.SetParent(vehicle.Owner);
        // The trigger ID is the first part of the channel names that the key test listens to, as
        // in SeatAB.
        TouchController.Instance.toySelected = seat.Add<tumbleToyObject>(toy => toy.triggerID = "Seat");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Keys_reach_the_controlled_toy_only_through_visible_controls()
    {
        foreach (string channel in new[] { "SeatAB", "SeatABStop" })
            EventManager.StartListening(channel, null, () => vehicle.Calls.Add(channel));
        // The controls are not shown yet, so the key must have no effect.
        game.Press(Key.Digit3);
        Assert.Empty(vehicle.Calls);

        UIScaler.instance.DisplayControls();
        game.RunFrames();
        game.Press(Key.Digit3);
        game.Press(Key.D, seconds: 0.5);
        game.Press(Key.Up, seconds: 0.5);

        Assert.Equal(["SeatAB", "SeatABStop"], vehicle.Calls);
        // Movement still points right after Up was pressed, and SecondaryMovement ends at zero.
        Assert.Equal(Vector2.UnitX, PerformAction.instance.Movement);
        Assert.Equal(Vector2.Zero, PerformAction.instance.SecondaryMovement);
    }

    [Fact]
    public void A_control_that_the_toy_lacks_goes_to_its_ancestor()
    {
        PerformAction.instance.actionButton.Active = true;
        game.Click("Action Button");
        // The held flag is already set when StartAction runs and already cleared when StopAction
        // runs.
        Assert.Equal(["start, held: True", "stop, held: False"], vehicle.Calls);
    }

    private sealed class Vehicle : Component, iActionButton
    {
        public List<string> Calls { get; } = [];

        public void StartAction() => Calls.Add($"start, held: {GameVariables.isActionButtonPressed}");

        public void StopAction() => Calls.Add($"stop, held: {GameVariables.isActionButtonPressed}");
    }
}
