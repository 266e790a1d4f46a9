/*
 * Covers the life of a figure in a toy's seat: dropping it in, riding, being thrown, being dragged
 * off or deleted, and what mirroring, resetting and copying the toy do to it. Place puts a toy at
 * a fixed spot and game.Seat puts a figure in it, after which each test checks the link from both
 * ends: drivingRagdoll on the toy and drivingTarget or the driving flags on the figure. The tests
 * share no state, since xUnit makes a new instance, and so a new game, for each case.
 */
namespace Tinkerfield.Game.Tests.Weapons;

public sealed class SeatingTests : IDisposable
{
    private readonly GameDriver game = GameDriver.StartBuilding();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Car", 12, 100, 0)]
    [InlineData("Car (mirrored)", 12, -100, 0)]
    [InlineData("Motorbike (mirrored)", 6, -100, 105)]
    public void A_dropped_figure_takes_the_toys_pose_and_rides_along(string name, int layer, float thigh, float shin)
    {
        var toy = Place(name);
        var figure = game.Seat(toy);
        // A seated figure no longer counts as placed by itself, so the toy is the only entry.
        Assert.Equal([toy], game.Placed);
        Assert.Equal((layer, toy.isXFlippedObject), (toy.layerOffset, figure.isXFlippedObject));
        // The signed difference from 0 lets a mirrored pose be written as a negative angle: 260
        // degrees compares as -100.
        Assert.Equal(thigh, Maths.DeltaAngle(0, figure.upperLegs[0].Transform.LocalAngle), 0.1f);
        Assert.Equal(shin, Maths.DeltaAngle(0, figure.lowerLegs[0].Transform.LocalAngle), 0.1f);

        var hips = HipsIn(toy, figure);
        // Playing twice also covers the return to building and a second start from there, with the
        // hips allowed to shift by 0.4 in total.
        for (var play = 0; play < 2; play++)
        {
            game.Play();
            game.Run(3);
            game.Build();
        }

        Assert.Same(figure, toy.drivingRagdoll);
        Assert.InRange(Vector2.Distance(hips, HipsIn(toy, figure)), 0, 0.4f);
    }

    [Fact]
    public void A_figure_is_thrown_only_when_both_hands_have_let_go()
    {
        var car = Place("Car");
        var figure = game.Seat(car);
        game.Play();
        // With a break force of 0 the joint gives way under load. One hand goes first, to show
        // that the other still holds the driver.
        figure.lowerArms[0].drivingJoint!.BreakForce = 0;
        game.Run(1);
        Assert.Same(figure, car.drivingRagdoll);

        figure.lowerArms[1].drivingJoint!.BreakForce = 0;
        game.Run(1);
        Assert.Equal((true, false, 0), (car.drivingRagdoll.IsNone(), car.beingDriven, car.layerOffset));
    }

    [Theory]
    [InlineData("Car")]
    [InlineData("Motorbike")]
    public void A_crash_throws_the_driver(string name)
    {
        var toy = Place(name);
        var figure = game.Seat(toy);
        // A kinematic block is not pushed away by the impact, so the toy must lose its driver near
        // X 70.
        game.Place(Props.StoneBlock, (70, 2.4f)).isKinematicOnly = true;
        game.Play();
        game.TakeControl(toy);
        // The key is never released, so the toy keeps driving until the crash.
        game.Send(InputEvent.KeyDown(Key.D));
        game.RunUntil(() => toy.drivingRagdoll.IsNone());
        Assert.InRange(toy.WorldPosition.X, 60, 75);
        game.RunUntil(() => Vector2.Distance(figure.WorldPosition, toy.WorldPosition) > 3, seconds: 3);
    }

    [Fact]
    public void Dragging_a_figure_off_or_deleting_it_frees_the_seat()
    {
        var car = Place("Car");
        var figure = game.Seat(car);
        game.DragFigure(figure, new Vector2(10, 16));
        Assert.Contains(figure, game.Placed);
        Assert.Empty(figure.GetAllInTree<FixedJoint>());
        Assert.Equal(0, car.layerOffset);

        // Seating a figure again also shows that the dragged one left the seat usable.
        game.Seat(car).OnRemoved();
        Assert.True(car.drivingRagdoll.IsNone());
    }

    [Fact]
    public void Mirroring_a_toy_seats_its_figure_again_with_its_settings()
    {
        var car = Place("Car");
        game.Seat(car).FindSlider("Driving Grip Strength")!.OnChange(777);
        car.FlipComplexObject();
        game.RunFrames(3);

        // The toy is looked up again among the placed objects, because the car variable need not
        // be the toy that stands there after mirroring.
        var figure = game.Placed.Single().Require<tumbleToyObject>().drivingRagdoll!;
        Assert.Equal((true, 777), (figure.isXFlippedObject, figure.drivingGripStrength));
    }

    [Fact]
    public void Resetting_a_toy_seats_its_figure_again()
    {
        var car = Place("Car");
        game.Seat(car);
        car.ChangeRotation(40);
        game.Select(car);
        game.Click("ResetObject");
        game.RunFrames(3);

        var fresh = Assert.Single(game.Placed).Require<tumbleToyObject>();
        Assert.NotSame(car, fresh);
        // OrNone turns a destroyed driver into null, so a dead figure fails the check.
        Assert.Same(fresh, fresh.drivingRagdoll.OrNone()?.drivingTarget);
        Assert.Equal(0, fresh.Rotation);
    }

    [Fact]
    public void A_copied_toy_brings_a_driver_of_its_own_and_a_copied_driver_is_free()
    {
        var car = Place("Car");
        var figure = game.Seat(car);
        var shapes = GameVariables.shapeCount;
        var copy = car.CopyComplexObject(new Vector3(-14, 4, 0))!.Require<tumbleToyObject>();
        Assert.Same(copy, copy.drivingRagdoll!.drivingTarget);
        // The count doubles only if the copy brought its driver's shapes as well as its own.
        Assert.Equal(2 * shapes, GameVariables.shapeCount);

        var passenger = figure.CopyComplexObject(new Vector3(12, 6, 0))!.Require<object_ragdollParent>();
        Assert.True(passenger.drivingTarget.IsNone());
        Assert.Same(figure, car.drivingRagdoll);
    }

    [Fact]
    public void A_figure_stays_as_it_is_when_it_cannot_be_seated()
    {
        var car = Place("Car");
        var (dog, figure) = (game.PlaceFigure((8, 14), Figures.Dog), game.PlaceFigure((0, 14)));
        game.DragFigure(dog, car.WorldPosition);
        // The dog is moved away again, so the car is clear for the second drop.
        dog.ChangeWorldPosition(new Vector2(8, 14));
        // The limit is now one below the shapes in use, which leaves the second figure no room.
        // The dog was dropped before this, so its refusal does not depend on the limit.
        GameVariables.maxShapes = GameVariables.shapeCount - 1;
        game.DragFigure(figure, car.WorldPosition);

        Assert.Equal([car, dog, figure], game.Placed);
        Assert.True(car.drivingRagdoll.IsNone());
        Assert.False(dog.drivingObject || figure.drivingObject || figure.stateChangeToDriving);
    }

    /// <summary>
    /// Measuring in the toy's own space takes out its travel and rotation, so only slipping in the
    /// seat changes the result.
    /// </summary>
    private static Vector2 HipsIn(tumbleGameObject toy, tumbleGameObject figure) =>
        toy.GetBase().Transform.ToLocal(figure.WorldPosition);

    private tumbleToyObject Place(string name) => game.Place(name, (0, 3.8f)).Require<tumbleToyObject>();
}
