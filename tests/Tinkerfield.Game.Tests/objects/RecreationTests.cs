/*
 * Checks the ways a compound object is made again: in each play, as a mirror image, from its
 * template, and as a copy. The crane specimen has hinged parts, so a wrong pose or limit shows in
 * the angles of its arm and hand. Several tests also compare the shape count or the list of placed
 * objects, since a replacement must neither leave the old object behind nor set off its removal
 * effects.
 */
namespace Tinkerfield.Game.Tests.Objects;

public sealed class RecreationTests : IDisposable
{
    private readonly GameDriver game = GameDriver.StartBuilding();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 350)]
    [InlineData(true, 10)]
    public void A_hinge_stops_where_it_was_authored_in_every_play(bool mirrored, float angle)
    {
        var crane = game.Place(mirrored ? Specimens.Crane.Placeable().flippedObject! : Specimens.Crane, at: (0, 30));
        // Mirroring turns every bend the other way, so the expected angles change sign.
        var sign = mirrored ? -1 : 1;
        crane.ChangeRotation(angle);
        // The arm is bent before play starts. If its limits were counted from this pose and not
        // from the authored one, it would come to rest about 25 degrees off.
        crane.Part("Arm").Transform.LocalAngle = 25 * sign;

        for (var play = 0; play < 3; play++)
        {
            game.Play();
            game.Run(3);
            Assert.Equal(Specimens.HighestArmAngle * sign, crane.Part("Arm").Bend(), tolerance: 3);
            Assert.Equal(-20 * sign, crane.Part("Hand").Bend(), tolerance: 8);
            game.Build();
        }
    }

    [Fact]
    public void A_mirror_image_keeps_the_pose_and_health_and_sets_nothing_off()
    {
        var crane = game.Place(Specimens.Crane, at: (3, 30));
        crane.LeaveToken();
        crane.curHitPoints = 50;
        game.Play();
        crane.Part("Arm").Transform.LocalAngle = 30;
        var hand = crane.Part("Hand").Transform.Position;

        var mirror = crane.CreateFlippedPrefab<tumbleGameObject>()!.Require<tumbleGameObject>();
        // A bend of 30 degrees mirrors to -30, which reads as 330.
        Assert.Equal(330, mirror.Part("Arm").Transform.LocalAngle, tolerance: 0.01f);
        // The mirror line runs through the crane at x = 3, so a point at x lands at 6 - x.
        Assert.True(Vector2.Distance(hand with { X = 6 - hand.X }, mirror.Part("Hand").Transform.Position) < 0.01f);

        game.RunFrames(3);
        Assert.Same(mirror, Assert.Single(game.Placed));
        // A count of 3 is the mirror image alone. Had replacing the original set off its removal,
        // its token would be counted as a fourth shape.
        Assert.Equal((true, 50, 3), (mirror.isXFlippedObject, mirror.curHitPoints, GameVariables.shapeCount));
    }

    [Fact]
    public void A_reset_replaces_a_numbered_toy_from_its_template()
    {
        var crane = game.Place(Specimens.Crane, at: (3, 30));
        // The number is part of the placed object's name, so the reset must find the template in
        // spite of it.
        Assert.Equal("Crane 1", crane.friendlyName);
        crane.Part("Arm").Transform.LocalAngle = 30;
        crane.ResetObject();

        var fresh = Assert.Single(game.Placed);
        Assert.Equal((new Vector2(3, 30), 0), (fresh.WorldPosition, fresh.Part("Arm").Bend()));
    }

    [Fact]
    public void At_the_shape_limit_the_original_stays_as_it_is()
    {
        var crane = game.Place(Specimens.Crane, at: (0, 30));
        // The crane's three shapes already fill this limit. Each of the calls below needs room for
        // a second crane, so it must give up before it touches the first.
        GameVariables.maxShapes = 3;
        crane.ResetObject();
        crane.FlipComplexObject();
        crane.RecreateComplexObject();
        Assert.Null(crane.CopyComplexObject(Vector3.Zero));

        game.RunFrames(2);
        Assert.Same(crane, Assert.Single(game.Placed));
    }

    [Fact]
    public void A_copy_has_its_own_channels_and_the_layers_of_its_original()
    {
        var crane = (tumbleToyObject)game.Place(Specimens.Crane, at: (0, 30));
        crane.HandleChangeDisplayLayer(5);
        var copy = crane.CopyComplexObject(new Vector3(10, 30, 0))!.Require<tumbleToyObject>();
        game.RunFrames(2);

        Assert.NotEqual(crane.triggerID, copy.triggerID);
        Assert.Equal(copy.triggerID, ((tumbleToyObject)copy.Part("Arm")).triggerID);
        // The copy should already be on layer 5, so setting 5 again must leave its parts at 5, 6
        // and 7. Had it lost its original's layer, this change would shift them.
        copy.HandleChangeDisplayLayer(5);
        Assert.Equal([5, 6, 7], copy.Parts().Select(part => part.SortingOrder));
    }
}
