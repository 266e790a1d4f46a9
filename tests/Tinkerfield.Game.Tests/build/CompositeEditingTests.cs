/*
 * Checks that an object built from several parts behaves as one thing in build mode, whether it is
 * numbered, touched, turned, copied, deleted, restored or boxed. The tests place the two-part Cart
 * through the driver, act on it by key, tap or drag, and read the outcome from the objects and
 * from shared state such as GameVariables.shapeCount. xUnit makes a new instance for each test, so
 * the game field starts afresh and Dispose ends it.
 */
namespace Tinkerfield.Game.Tests.Build;

public sealed class CompositeEditingTests : IDisposable
{
    private readonly GameDriver game = GameDriver.StartBuilding();

    private static Template Cart => Design.Composite<tumbleToyObject>(
        "Cart", "5d0b3a52-7c1e-4f0a-9b53-1f6f0c2a8e11", hitPoints: 100, cost: 1, cart =>
        {
            cart.Part<tumbleToyObject>("Tub").Sprite("props/crate").Box(2, 2).Material(Materials.Wood).Mass(3)
                .Part<tumbleToyObject>("Wheel", at: (2, 0))
                .Sprite("props/snowball").Circle(1).Material(Materials.Wood).Mass(1).HingedFreely();
            cart.Set(toy => toy.isControllable = true);
        });

    public void Dispose() => game.Dispose();

    [Fact]
    public void Toys_are_numbered_and_a_deleted_one_frees_its_number()
    {
        var (first, second) = (game.Place(Cart, at: (-6, 12)), game.Place(Cart, at: (0, 12)));
        Assert.Equal(("Cart 1", "Cart 2"), (first.friendlyName, second.friendlyName));

        BuildModeButtons.instance.DeleteObject(first);

        // "Cart 2" still stands here, so the new cart takes the lowest free number, 1, and not 3.
        Assert.Equal("Cart 1", game.Place(Cart, at: (6, 12)).friendlyName);
    }

    [Fact]
    public void Touching_a_part_turns_copies_and_deletes_the_whole()
    {
        var cart = game.Place(Cart, at: (0, 12));
        var wheel = cart.childrenOfParent[^1].Transform;
        game.TapWorld(wheel.Position);
        Assert.Equal("Cart 1", InfoPanel.instance.objectName.Text);

        game.Press(Key.Q);
        Assert.Equal(15, (wheel.Position - cart.WorldPosition).AngleDegrees(), 0.01f);
        game.Press(Key.D, Modifiers.Control);
        Assert.Equal(4, GameVariables.shapeCount);
        game.Press(Key.Delete);
        // The copy was the selected one, so Delete takes it and leaves the first cart with its 2
        // shapes, tub and wheel.
        Assert.Equal((cart, 2), (Assert.Single(game.Placed), GameVariables.shapeCount));

        game.Press(Key.Z, Modifiers.Control);
        Assert.Equal(4, GameVariables.shapeCount);
        Assert.DoesNotContain(game.Placed[1].GetAllInTree<tumbleGameObject>(), part => part.awaitingDestruction);
    }

    [Fact]
    public void A_box_around_one_part_takes_the_whole_object_once()
    {
        var cart = game.Place(Cart, at: (0, 12));
        // The box spans x from 1.5 to 6, which holds the wheel's centre at x = 2 but not the
        // cart's at x = 0.
        game.BoxWorld(new(6, 16), new(1.5f, 8));
        Assert.Equal([cart], SelectionBox.instance.objectsSelected);
    }

    [Fact]
    public void The_world_buttons_turn_and_straighten_the_selected_object()
    {
        var cart = game.Place(Cart, at: (0, 12));
        game.Select(cart.baseObject);
        game.Run(seconds: 0.3);
        var button = new SceneObject("Turn").Add<SpriteVisual>().Owner.Add<rotate_reset>();

        button.rotateObjectDegrees(90);
        Assert.Equal(90, cart.Rotation, 0.01f);
        button.resetRotation();
        Assert.Equal(0, Maths.DeltaAngle(cart.Rotation, 0), 0.01f);
    }
}
