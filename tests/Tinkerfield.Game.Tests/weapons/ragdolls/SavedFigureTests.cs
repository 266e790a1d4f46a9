/*
 * Sends a figure, posed alone or seated in a car, through SaveAndLoad and plays what comes back.
 * The checks read the loaded objects, so they show what the saved level carried. Both tests use
 * the game field, which xUnit makes anew for each case.
 */
namespace Tinkerfield.Game.Tests.Weapons;

public sealed class SavedFigureTests : IDisposable
{
    private readonly GameDriver game = GameDriver.StartBuilding();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_figure_keeps_its_pose_and_whether_it_starts_limp(bool startsLimp)
    {
        var figure = game.PlaceFigure((0, 30));
        game.Play();
        game.Build();
        figure.FindCheckBox("Seated pose")!.ChangeToggleValue(true);
        figure.FindCheckBox("Start As Ragdoll")!.ChangeToggleValue(startsLimp);

        var loaded = game.SaveAndLoad().Single().Require<object_ragdollParent>();
        Assert.True(loaded.FindCheckBox("Seated pose")!.IsChecked);
        game.Play();
        game.Run(0.5);
        Assert.Equal(startsLimp, loaded.RagdollMode);
        // A limp figure has no FixedJoint left, while one that holds its pose has 11; the thigh
        // must be near 90 degrees in both cases.
        Assert.Equal(startsLimp ? 0 : 11, loaded.GetAllInTree<FixedJoint>().Length);
        Assert.Equal(90, loaded.upperLegs[0].Transform.LocalAngle, 2f);
    }

    [Fact]
    public void A_seated_figure_still_rides_its_toy()
    {
        game.Seat(game.Place("Car (mirrored)", (0, 3.8f)));
        var car = game.SaveAndLoad().Single().Require<tumbleToyObject>();
        // The driver is reached through the loaded car, which proves that the link between them
        // was restored.
        var figure = car.drivingRagdoll!;
        game.Play();
        game.TakeControl(car);
        game.Press(Key.A, seconds: 2);

        Assert.True(car.WorldPosition.X < -10 && figure.RagdollMode);
        Assert.Same(car, figure.drivingTarget);
        Assert.Equal(4, figure.GetAllInTree<FixedJoint>().Length);
        Assert.InRange(Vector2.Distance(car.WorldPosition, figure.WorldPosition), 0, 1);
    }
}
