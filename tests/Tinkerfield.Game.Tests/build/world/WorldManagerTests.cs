/*
 * Checks that the world holds objects in and that its landscapes and offered objects survive a
 * save. Saving is done by triggering the Save event; a test then changes the live state, calls
 * Load and compares. Load keeps the order that loading needs, with the preparation ahead of the
 * event.
 */
namespace Tinkerfield.Game.Tests.Build;

public sealed class WorldManagerTests : IDisposable
{
    private readonly GameDriver game = GameDriver.StartBuilding();

    private static WorldManager World => WorldManager.instance;

    private static Spline Ground => World.worldLandscapeSpline;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void The_ground_and_a_wall_keep_a_thrown_crate_in_the_world(int side)
    {
        var crate = game.Place("Crate", at: (side * 1780, 5));
        game.Play();
        game.Run(seconds: 0.3);
        // At a speed of 30 for 4 seconds the crate could travel 120 units, from 1780 to 1900, so
        // only a wall can keep it below 1789. Multiplying by side lets one range serve both ends.
        crate.Require<Body>().Velocity = new Vector2(side * 30, 0);
        game.Run(seconds: 4);

        Assert.InRange(crate.Transform.Position.X * side, 1760, 1789);
        Assert.InRange(crate.Transform.Position.Y, 2.2f, 2.4f);
    }

    [Fact]
    public void Landscapes_come_back_in_order_as_they_were_saved()
    {
        World.RandomiseMainLandscape();
        World.CreateNewLandscapeSpline(new Vector2(30, 50));
        World.CreateNewLandscapeSpline(new Vector2(-30, 70));
        var saved = Outlines();
        EventManager.TriggerEvent("Save");
        // Levels the random ground after the save, so equal outlines can only come from the load.
        World.ResetMainLandscape();

        Load();

        Assert.Equal(saved, Outlines());
        // The islands were still there when loading began, so a count of two shows that they were
        // replaced and not doubled.
        Assert.Equal(2, World.landscapeSplinesParent.Owner.Children.Count);
        Assert.True(World.LandscapeSplines[3].Require<Collider>().Bounds.Contains(new Vector2(-30, 70)));

        static List<(Vector2, Vector2)> Outlines() =>
        [
            .. from landscape in World.LandscapeSplines
               from i in Enumerable.Range(0, landscape.splineShape.Count)
               select (landscape.splineShape.WorldPosition(i), landscape.splineShape[i].Out),
        ];
    }

    [Fact]
    public void A_challenge_keeps_only_the_ends_of_level_stretches()
    {
        int hill = Enumerable.Range(0, Ground.Count).Single(i => Ground[i].Position.X == 0);
        // Raised to 9, the middle point is no longer part of a level stretch. It must survive
        // together with its neighbours at 20 and -20, where the level parts end, and with the far
        // end at -1800.
        Ground.MovePoint(hill, new Vector2(0, 9));
        EventManager.TriggerEvent("Save");
        GameVariables.challengeIsLoaded = true;

        Load();

        Assert.Equal([20, 0, -20, -1800], Enumerable.Range(4, Ground.Count - 4).Select(i => Ground[i].Position.X));
    }

    [Fact]
    public void A_damaged_landscape_is_reported_and_leaves_the_ground_standing()
    {
        int points = Ground.Count;
        EventManager.TriggerEvent("Save");
        // Spoils one vector in the saved data only, so the live ground is still whole when the
        // load meets the NaN.
        SplineHolder.instance.landscapeSplines[0][7][0] = new Vector3(float.NaN);

        Load();

        Assert.Equal(points, Ground.Count);
        Assert.Contains(game.Problems, problem => problem.Contains("damaged"));
    }

    [Fact]
    public void What_a_scene_offers_is_saved_with_it_and_forgotten_by_the_next()
    {
        var crate = World.activeObjectsForScene.Single(entry => entry.friendlyName == "Crate");
        var row = World.ActiveObjectsPanelContent.Child("Crate")!.Require<ActiveObjectToggle>();
        row.toggle.IsOn = false;
        row.cost.Text = "77";
        // Setting the text does not go through the input box, so the end of editing is reported by
        // hand.
        row.endEdit(row.cost);
        EventManager.TriggerEvent("Save");

        World.ResetAvailableObjects();
        Assert.Equal((true, false), (crate.isActiveInScene, crate.usingCustomObjectCost));

        Load();
        Assert.Equal((false, true, 77), (crate.isActiveInScene, crate.usingCustomObjectCost, crate.objectCustomCost));

        // Must be set before the reload, which is then treated as a reset and gives the crate its
        // defaults again.
        GameVariables.sceneIsResetting = true;
        Stage.Reload();
        game.RunFrames(3);
        Assert.Equal((true, false), (crate.isActiveInScene, crate.usingCustomObjectCost));
    }

    private void Load()
    {
        // The preparation gets a frame of its own before the event, and two more frames let the
        // load settle before anything is checked.
        World.PreLoadProcessing();
        game.RunFrames();
        EventManager.TriggerEvent("Load");
        game.RunFrames(2);
    }
}
