/*
 * Checks which pairs of objects pass through each other in play, and how build mode shows those
 * pairs by colour. A pair comes about either automatically or by touching a partner, and
 * overlapping blocks reveal whether it holds: colliding blocks are pushed apart, paired ones stay
 * where they are. The last two tests follow the colours, which must return to each object's own
 * look when the view ends.
 */
namespace Tinkerfield.Game.Tests.Objects;

public sealed class CollisionPairTests : IDisposable
{
    private readonly GameDriver game = GameDriver.StartBuilding();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void A_pair_passes_through_each_other_in_every_play(bool chosen, bool composite)
    {
        var owner = game.Place(composite ? Specimens.Crane : Specimens.Block, at: (0, 30));
        // Automatic pairing is turned off when the partner is chosen by touch, so that each case
        // shows one way of pairing alone.
        owner.ToggleUseAutoNoCollisions(!chosen);
        var partner = game.Place(Specimens.Block, at: (-1, 30));
        if (chosen)
            owner.ToggleSelectedCollisionObjectFromTouch(partner.Require<Collider>());

        for (var play = 0; play < 3; play++)
        {
            game.Run(0.5);
            game.Play();
            game.Run(1);
            // The comparison is exact because the blocks overlap from the start, and even a slight
            // push would move the partner. Repeating it over three plays shows that the pair
            // outlasts the return to build mode.
            Assert.Equal(new Vector2(-1, 30), partner.WorldPosition);
            game.Build();
        }
    }

    [Fact]
    public void A_second_tap_ends_a_chosen_pair()
    {
        var crane = game.Place(Specimens.Crane, at: (0, 30));
        var block = game.Place(Specimens.Block, at: (-1, 30));
        crane.ToggleSelectedCollisionObjectFromTouch(block.Require<Collider>());
        crane.ToggleSelectedCollisionObjectFromTouch(block.Require<Collider>());
        game.Play();
        game.Run(1);
        // With the pair ended the overlap is solved by force, which moves the block from -1 to
        // beyond -1.9.
        Assert.True(block.WorldPosition.X < -1.9f);
    }

    [Fact]
    public void A_spline_shape_goes_grey_and_gets_back_the_colour_it_last_had()
    {
        var shape = new SceneObject("Shape").Add<Spline>().Owner.Add<SplineVisual>();
        var view = shape.Owner.Add<ToggleShowingColliders>();
        game.RunFrames(2);
        shape.FillColour = Colour.Red;
        view.SetToColour(Colour.Green);
        view.SetToGreyScale();
        // Pure red weighs 0.2989 in a grey scale. Getting that value shows that the grey comes
        // from the shape's own red and not from the green tint set just before it.
        Assert.Equal(new Colour(0.2989f, 0.2989f, 0.2989f), shape.FillColour);
        view.SetToOriginalColour();
        Assert.Equal(Colour.Red, shape.FillColour);
    }

    [Fact]
    public void The_view_tints_partners_and_greys_the_rest_until_the_selection_ends()
    {
        // The blocks at 0 and 1 become the pair, and the one at 8 is the outsider that must turn
        // grey.
        var (owner, partner, other) = (Place(0), Place(1), Place(8));
        owner.ToggleSelectedCollisionObjectFromTouch(partner.Require<Collider>());
        game.Select(owner);
        BuildModeButtons.instance.showCollisions.IsOn = true;
        Assert.Equal(["own", "tinted", "grey"], new[] { owner, partner, other }.Select(LookOf));

        owner.OnDeselection(true);
        Assert.Equal(["own", "own", "own"], new[] { owner, partner, other }.Select(LookOf));

        tumbleGameObject Place(float x) => game.Place(Specimens.Block, at: (x, 10));

        // An effect that is missing counts the same as one that is disabled, so a block that was
        // never coloured reads as "own".
        static string LookOf(tumbleGameObject placed) =>
            placed.Get<TintEffect>() is { Enabled: true } ? "tinted"
            : placed.Get<GreyscaleEffect>() is { Enabled: true } ? "grey"
            : "own";
    }
}
