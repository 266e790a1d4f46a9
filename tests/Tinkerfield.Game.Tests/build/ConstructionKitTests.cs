/*
 * Checks that construction pieces join when brought together, let go when one is removed, and
 * carry a load until an explosion breaks them. Pieces are placed at world positions, time is run
 * so that joints can form, and the joints are then judged by counts or by heights in play.
 */
namespace Tinkerfield.Game.Tests.Build;

public sealed class ConstructionKitTests : IDisposable
{
    private readonly GameDriver game = GameDriver.StartBuilding();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Pieces_join_when_dragged_together_and_part_when_one_is_deleted()
    {
        var (fixedPiece, moved) =
            ((object_construct)game.Place(Kit.Girder, (0, 8)), (object_construct)game.Place(Kit.Plate, (0, 14)));
        game.DragWorld(new(0, 14), new(0, 9.5f));
        game.Run(0.4);
        Assert.Equal((2, 2), (moved.connectedConstructs, fixedPiece.connectedOtherConstructs));

        fixedPiece.OnRemoved();
        game.RunFrames(2);
        Assert.Empty(moved.GetAll<FixedJoint>());
    }

    [Fact]
    public void A_loaded_bridge_holds_a_car_and_breaks_under_a_bomb()
    {
        var span = new[] { -8, 0, 8 }.Select(x => (object_construct)game.Place(Kit.LongGirder, (x, 10))).ToArray();
        span[1].DynamicMode = true;
        game.Place("Car", (0, 12.8f));
        game.Place(Explosives.FuseBomb, (-6, 11.5f));

        var loaded = game.SaveAndLoad();
        var car = loaded.OfType<tumbleToyObject>().Single();
        // Loading gives new objects, so the pieces are taken again and sorted by X to make span[1]
        // the middle one.
        span = [.. loaded.OfType<object_construct>().OrderBy(piece => piece.WorldPosition.X)];

        game.Play();
        game.Run(3);
        Assert.True(car.WorldPosition.Y > 11 && span[1].WorldPosition.Y > 9.5f);

        loaded.OfType<object_fuseBomb>().Single().StartTriggerAction();
        // IsNone comes first so that the position of a destroyed piece is not read.
        game.RunUntil(() => span[0].IsNone() || span[0].WorldPosition.Y < 6, 8);
    }
}
