/*
 * Plays with composite toys in a running game: one is driven by its controls, one is renamed and
 * one loses a part to a blast. xUnit builds a new instance of the class for each test, so each
 * gets its own GameDriver, which Dispose ends. The toys come from Specimens or from a template
 * built inside the test.
 */
namespace Tinkerfield.Game.Tests.Objects;

public sealed class ToyTests : IDisposable
{
    private readonly GameDriver game = GameDriver.StartBuilding();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_controlled_toy_shows_its_controls_raises_its_channels_and_marks_its_target()
    {
        var crane = (tumbleToyObject)game.Place(Specimens.Crane, at: (0, 12));
        var block = game.Place(Specimens.Block, at: (-8, 12));
        List<string> heard = [];
        // The listeners write to one shared list, so the comparison below checks the order of the
        // channels as well as their presence.
        foreach (var channel in (string[])["AR", "ARStop", "AY", "AYStop"])
            EventManager.StartListening(crane.triggerID + channel, null, () => heard.Add(channel));

        game.Play();
        game.DoubleTapWorld(crane.WorldPosition);
        game.Press(Key.Digit1);
        game.Press(Key.Digit4);
        Assert.Equal(["AR", "ARStop", "AY", "AYStop"], heard);
        Assert.False(PerformAction.instance.secondaryController.Active);
        Assert.False(PowersManager.instance.powersPanel.Active);

        // The crane is made with 90 hit points, so 45 must fill the bar to 45 / 90 = 0.5.
        crane.curHitPoints = 45;
        TouchController.Instance.doubleTapObjectSelected = block;
        game.RunFrames(2);
        Assert.Equal(0.5f, PerformAction.instance.healthBar.GetInTree<ProgressBar>()!.Value);
        Assert.True(Vector2.Distance(block.WorldPosition, crane.Owner.Child("Target")!.Transform.Position) < 0.01f);

        // Destroyed while driven, it gives the powers back as letting it go would.
        crane.OnRemoved();
        Assert.False(PerformAction.instance.actionButtons.Active || PerformAction.instance.healthBar.Active);
        Assert.True(PowersManager.instance.powersPanel.Active);
    }

    [Fact]
    public void Typing_a_name_renames_every_member()
    {
        var crane = game.Place(Specimens.Crane, at: (0, 12));
        crane.FindInputField("Custom Toy Name")!.UpdateText("Betty");
        Assert.All(crane.Members(), member => Assert.Equal("Betty", member.friendlyName));
    }

    [Fact]
    public void A_part_of_a_large_toy_takes_its_own_damage_and_goes_alone()
    {
        var ship = game.Place(
            Design.Composite<tumbleToyObject>("Ship", "44444444-4444-4444-8444-444444444444", 50, 1, hull => hull
            .Box(4, 2).Material(Materials.Metal).Mass(5)
            .Part<tumbleLargeObjectChild>("Fin", at: (2, 0)).Box(1, 1).Mass(1).Joined<FixedJoint>()), at: (0, 30));
        // The fin is a member with its own hit points. The blast goes to it alone, so the hull
        // must keep its full 50 and remain the single counted shape.
        var fin = ship.Part("Fin");
        game.Play();
        fin.TakeExplosionDamage(50);
        game.Run(0.3);

        Assert.False(fin.Owner.Active);
        Assert.Equal((50, 1), (ship.curHitPoints, GameVariables.shapeCount));
    }
}
