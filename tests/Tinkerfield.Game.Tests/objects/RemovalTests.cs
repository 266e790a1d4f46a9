/*
 * Checks what remains after objects are deleted, restored or loaded. In build mode a delete only
 * puts the object aside, so it can be undone until play starts. A load keeps the objects that were
 * loaded and removes the rest. The shape count is followed through these steps, because it must
 * match what is in the scene.
 */
namespace Tinkerfield.Game.Tests.Objects;

public sealed class RemovalTests : IDisposable
{
    private readonly GameDriver game = GameDriver.StartBuilding();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_shape_count_always_equals_what_is_there()
    {
        var crane = game.Place(Specimens.Crane, at: (0, 20));
        var copy = crane.CopyComplexObject(new Vector3(10, 20, 0))!.Require<tumbleGameObject>();
        game.RunFrames(2);
        // Two cranes of three shapes each.
        Assert.Equal(6, GameVariables.shapeCount);

        crane.OnRemoved();
        // Removing the crane a second time must not take its shapes off the count again, which
        // would leave 0 where 3 is expected.
        crane.OnRemoved();
        game.PretendLoad();
        Assert.Equal(3, GameVariables.shapeCount);

        game.Play();
        // A part removed in play takes only its own shape along: 3 becomes 2.
        copy.Part("Hand").OnRemoved();
        Assert.Equal(2, GameVariables.shapeCount);
        copy.OnRemoved();
        game.RunFrames(2);
        Assert.Equal(0, GameVariables.shapeCount);
    }

    [Fact]
    public void A_delete_in_build_mode_can_be_undone_in_full_until_play_starts()
    {
        var crane = game.Place(Specimens.Crane, at: (0, 20));
        crane.ToggleIsUsedByScenario(true);
        crane.OnRemoved();
        // The deleted crane is parked far to the left, not destroyed, which is what makes the undo
        // possible.
        Assert.InRange(crane.WorldPosition.X, -1100, -901);
        Assert.False(crane.isUsedByScenario || crane.isActiveInScene);

        crane.UndoRemoval();
        Assert.True(crane.isUsedByScenario && crane.isActiveInScene);
        Assert.DoesNotContain(crane.Members(), member => member.awaitingDestruction);
        Assert.Equal(3, GameVariables.shapeCount);

        crane.OnRemoved();
        game.Play();
        game.RunFrames(2);
        // Starting play ends the chance to undo and really destroys the crane.
        Assert.True(crane.IsNone());
    }

    [Fact]
    public void A_load_removes_what_the_file_did_not_hold_and_changes_nothing_that_it_did()
    {
        var block = game.Place(Specimens.Block, at: (0, 20));
        var crane = game.Place(Specimens.Crane, at: (10, 20));
        block.HandleChangeDisplayLayer(3);
        crane.HandleChangeDisplayLayer(-1);
        block.ChangeLinearDrag(0.5f);
        (block.isLocked, block.canBeMultiSelected) = (true, true);

        game.PretendLoad();
        // Loading twice shows that the layers are not shifted a little further by each load.
        game.PretendLoad();
        Assert.Equal((3, 0), (block.SortingOrder, crane.Part("Hand").SortingOrder));
        // The block was locked yet marked as selectable. The load must apply the lock again, which
        // rules out both group selection and joints.
        Assert.False(block.canBeMultiSelected || block.canAttachJoint);

        game.Play();
        game.PretendLoad();
        // Loading during play must not lose the drag set while building, which is put back here.
        game.Build();
        Assert.Equal(0.5f, block.LinearDrag);

        EventManager.TriggerEvent("Save");
        EventManager.TriggerEvent("Load");
        Assert.Empty(game.Placed);
    }
}
