/*
 * Drives each two-wheeled, four-wheeled and tracked toy by key presses, and checks speed, height,
 * rider, engine sound and what remains after building, copying or loading. Place and
 * PlaceWithRider put a vehicle into the scene in build mode, and Drive then starts play, lets it
 * settle and takes control. Changes to the vehicle and SaveAndLoad belong before Drive, while a
 * return to build mode ends the session and needs a new call to Play. Speed is signed, so driving
 * left gives negative values.
 */
namespace Tinkerfield.Game.Tests.Vehicles;

public sealed class WheeledVehicleTests : IDisposable
{
    private const Key Brake = Key.Digit1, Boost = Key.Digit2, Hop = Key.Digit3;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case starts its own
    /// game and Dispose ends it.
    /// </summary>
    private readonly GameDriver game = GameDriver.StartBuilding();

    public static TheoryData<string> Names =>
        ["Car", "Monster Truck", "Motorbike", "Self-balancing Scooter", "Snowmobile", "Truck"];

    public void Dispose() => game.Dispose();

    [Theory, MemberData(nameof(Names))]
    public void It_pulls_away_and_carries_its_rider_up_a_hill(string name)
    {
        GameDriver.AddSlope(foot: new Vector2(10, 1.25f), degrees: 25, length: 200);
        var vehicle = Drive(PlaceWithRider(name));

        game.Press(Key.D, seconds: 1);
        Assert.True(Speed(vehicle) > 3, $"{Speed(vehicle)} after a second");
        game.Press(Key.D, seconds: 5);
        // The slope starts at height 1.25 and rises by about 0.47 per unit, so a height of 12 lies
        // some 23 units past its foot. The upper bound rules out a vehicle that was flung into the
        // air.
        Assert.InRange(vehicle.WorldPosition.Y, 12, 80);
        Assert.True(vehicle.beingDriven);
    }

    [Theory, MemberData(nameof(Names))]
    public void Its_twin_rolls_toward_the_stick_takes_a_jump_and_brakes(string name)
    {
        // The twin drives left from x = 0, so the ramp is mirrored to meet it and lies on the way
        // to -110.
        game.Place(Props.Ramp, at: (-40, 3)).FlipXAxis();
        var vehicle = Drive(PlaceWithRider(Design.TwinName(name)));

        game.Send(InputEvent.KeyDown(Key.A));
        game.RunUntil(() => vehicle.WorldPosition.X < -110, seconds: 15);
        game.Send(InputEvent.KeyUp(Key.A));
        game.Press(Brake, seconds: 6);

        Assert.InRange(Speed(vehicle), -0.5f, 0.5f);
        // Braking must leave the vehicle within ten degrees of upright, so a toppled one fails
        // even though it stands still.
        Assert.InRange(Maths.DeltaAngle(0, vehicle.Rotation), -10, 10);
        Assert.True(vehicle.beingDriven);
    }

    [Theory, MemberData(nameof(Names))]
    public void After_a_load_a_boosted_crash_throws_the_rider(string name)
    {
        new SceneObject("Wall").Add<BoxCollider>(wall => (wall.Offset, wall.Size) = (new(85, 1), new(8, 14)));
        PlaceWithRider(name);
        // Single holds because the wall is a bare scene object and not a placed toy. The loaded
        // vehicle is a new object, so the one returned by PlaceWithRider is not used.
        var vehicle = Drive((object_twowheeledvehicle)game.SaveAndLoad().Single());
        game.Send(InputEvent.KeyDown(Key.D));
        game.Run(3);
        game.Press(Boost);
        // The rider must still be seated once the boost has begun, so that the later throw can be
        // put down to the crash.
        Assert.True(vehicle.beingDriven);
        game.RunUntil(() => !vehicle.beingDriven, seconds: 4);
    }

    [Theory, MemberData(nameof(Names))]
    public void A_copy_and_a_mirror_image_made_after_a_drive_hold_together_and_drive(string name)
    {
        var original = Drive(Place(name));
        game.Press(Key.D, seconds: 0.5);
        // The vehicle is braked before building, so the copy and the mirror image are made from
        // one that has been driven but is nearly at rest.
        game.Press(Brake, seconds: 2);
        game.Build();
        BuildModeButtons.instance.CopyObject(original)!.Require<tumbleGameObject>().ChangeWorldPosition(new(90, 6));
        BuildModeButtons.instance.FlipObjectOnAngle(original);
        game.Run(0.5);
        game.Play();
        game.Run(2);

        // The whole sequence is compared: exactly two vehicles, the copy first and the mirror
        // image after it. An original that stayed beside its mirror image would make three.
        Assert.Equal([false, true], game.Placed.Select(vehicle => vehicle.isXFlippedObject));
        foreach (var vehicle in game.Placed.Cast<object_twowheeledvehicle>())
        {
            TouchController.Instance.ChangeSelectedToy(vehicle);
            game.RunFrames(2);
            game.Press(Key.D, seconds: 1.5);
            // Both have to move right under D, the mirrored one too, since the stick gives the
            // direction and not the facing.
            Assert.InRange(Speed(vehicle), 3, 30);
        }
    }

    [Fact]
    public void A_boost_shows_its_flame_pushes_the_way_the_car_faces_and_must_cool_down()
    {
        var car = Drive(Place(Design.TwinName("Car")));
        var flame = car.boostAnim!.Require<SpriteVisual>();

        game.Press(Boost);
        game.Run(0.5);
        Assert.True(flame.Enabled && Speed(car) < -5);

        game.RunUntil(() => !flame.Enabled, seconds: car.boostDuration);
        Assert.False(Fires());
        // The cooldown counts from the start of the boost. Once the flame has lasted
        // boostDuration, the rest to wait is boostCooldown - boostDuration, and the refused press
        // in between must not start it anew.
        game.Run(car.boostCooldown - car.boostDuration);
        Assert.True(Fires());

        // Asking costs a press and 0.2 s of game time, so each call moves the test on and may
        // start a boost.
        bool Fires()
        {
            game.Press(Boost);
            game.Run(0.2);
            return flame.Enabled;
        }
    }

    [Theory, InlineData("Car"), InlineData("Snowmobile")]
    public void Building_with_the_brake_held_does_not_keep_its_drag(string name)
    {
        var vehicle = Drive(Place(name));
        var drags = Drags();
        // The key is not released before Build, so leaving play has to undo the brake's drag by
        // itself.
        game.Send(InputEvent.KeyDown(Brake));
        game.Run(0.3);
        Assert.NotEqual(drags, Drags());

        game.Build();
        game.Play();
        game.Run(0.3);
        Assert.Equal(drags, Drags());

        // Takes one sum per body, in tree order, and the asserts compare the arrays element by
        // element. A single wheel with leftover drag is enough to fail.
        float[] Drags() => [.. vehicle.GetAllInTree<Body>().Select(body => body.Drag + body.AngularDrag)];
    }

    [Fact]
    public void The_engine_idles_revs_with_the_stick_and_is_silent_while_building()
    {
        var car = Drive(Place("Car"));
        var engine = car.GetInTree<EngineSound>()!;
        Assert.Equal((true, car.minRPM), (engine.Enabled, engine.Revolutions));

        game.Send(InputEvent.KeyDown(Key.A));
        game.Run(2);
        // The car faces right, so A drives it backward, and two seconds are enough to reach the
        // limit of the revolutions exactly.
        Assert.Equal((true, engine.RevolutionsLimit), (engine.Reversing, engine.Revolutions));

        game.Build();
        Assert.False(engine.Enabled);
        // The key goes up while the game is in build mode, where the car must not be left with the
        // old stick position. If it were, the car would go on gaining speed to the left and Speed
        // would fall; a greater value a second later shows that it has let go.
        game.Send(InputEvent.KeyUp(Key.A));
        game.Play();
        game.Run(0.3);
        var coasting = Speed(car);
        game.Run(1);
        Assert.True(Speed(car) > coasting, "The stick was still held.");
    }

    [Fact]
    public void Suspension_edits_outlast_a_load()
    {
        var (car, bike) = (Place("Car"), Place("Motorbike"));
        car.FindSlider("Suspension Frequency")!.OnChange(7);
        bike.FindSlider("Rear Suspension Frequency")!.OnChange(9);

        // Loading makes new objects in the order in which the old ones were placed, so both
        // variables are pointed at the loaded vehicles before anything is checked.
        var loaded = game.SaveAndLoad();
        (car, bike) = ((object_twowheeledvehicle)loaded[0], (object_twowheeledvehicle)loaded[1]);
        game.Run(0.3);
        game.Play();

        Assert.Equal(7, car.FindSlider("Suspension Frequency")!.SliderValue);
        // The slider alone could show 7 while the joints kept their default, so the wheels' own
        // suspension is read as well.
        Assert.All(car.GetAllInTree<WheelJoint>(), wheel => Assert.Equal(7, wheel.Suspension.Frequency));
        Assert.Equal(9, bike.GetInTree<SpringJoint>()!.Frequency);
        // The motor has to be bound to the rear wheel again after the load, and to no other.
        Assert.Equal("Rear Wheel", bike.Require<component_wheelMotor>().Wheels.Single().ConnectedBody!.Owner.Name);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void The_scooter_hops_only_with_a_rider(bool hasRider)
    {
        const string Name = "Self-balancing Scooter";
        var scooter = Drive(hasRider ? PlaceWithRider(Name) : Place(Name));
        // The height is taken after Drive has let the scooter settle, so only the hop can raise it
        // by more than 1.
        var height = scooter.WorldPosition.Y;
        game.Press(Hop);
        game.Run(0.4);
        Assert.Equal(hasRider, scooter.WorldPosition.Y > height + 1);
    }

    [Fact]
    public void A_loaded_truck_drives_only_its_cab_and_an_unhooked_trailer_stays_free_and_solid()
    {
        Place("Truck");
        var truck = (object_truckParent)Drive((object_truckParent)game.SaveAndLoad().Single());
        // The motor has three wheels to drive; a trailer wheel picked up by the load would raise
        // the count.
        Assert.Equal(3, truck.Require<component_wheelMotor>().Wheels.Count);

        // This key unhooks the trailer. The cab is then more than 20 ahead after building and
        // playing again, so the hitch must not come back with the new session.
        game.Press(Boost);
        game.Run(2);
        game.Build();
        game.Play();
        game.Run(1);

        Assert.True(truck.WorldPosition.X > truck.trailer!.WorldPosition.X + 20);
        var (cab, trailer) = (truck.cab!.Require<Collider>(), truck.trailer.Require<Collider>());
        Assert.False(PhysicsWorld.IsCollisionIgnored(cab, trailer));

        game.Build();
        BuildModeButtons.instance.DeleteObject(truck);
        game.Play();
        game.Run(0.2);
        // The count is static and shared by the whole game. Deleting the truck must also take off
        // the shapes of the loose trailer, or it would stay above zero.
        Assert.Equal(0, GameVariables.shapeCount);
    }

    [Fact]
    public void After_a_drive_the_panel_does_not_show_the_part_that_was_double_tapped()
    {
        var part = Drive(Place("Car")).GetBase();
        game.Build();
        InfoPanel.instance.UpdateInfoBox(false);
        Assert.NotEqual(part.friendlyName, InfoPanel.instance.objectName.Text);
    }

    [Fact]
    public void A_wrecked_car_explodes()
    {
        // The tuple is evaluated from left to right, so the crate is placed beside the car when it
        // has already settled in play.
        var (car, crate) = (Drive(Place("Car")), game.Place(Props.Crate, at: (6, 2.4f)));
        game.Run(0.3);
        car.curHitPoints = -1;
        game.Run(0.2);
        Assert.True(car.IsNone() && crate.curHitPoints < crate.hitPoints - 100);
    }

    private static float Speed(tumbleGameObject vehicle) => vehicle.GetBase().Require<Body>().Velocity.X;

    private object_twowheeledvehicle Place(string name) => (object_twowheeledvehicle)game.Place(name, at: (0, 6));

    private object_twowheeledvehicle PlaceWithRider(string name)
    {
        var vehicle = Place(name);
        game.Seat(vehicle);
        return vehicle;
    }

    /// <summary>
    /// Play has to come first, as the vehicle is placed at height 6 and needs the 2.5 s to drop and
    /// come to rest. The two frames at the end let the taking of control come into effect before a
    /// key is pressed.
    /// </summary>
    private object_twowheeledvehicle Drive(object_twowheeledvehicle vehicle)
    {
        game.Play();
        game.Run(2.5);
        game.TakeControl(vehicle);
        game.RunFrames(2);
        return vehicle;
    }
}
