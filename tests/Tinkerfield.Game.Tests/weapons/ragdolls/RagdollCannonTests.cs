/*
 * Fires a plain and a mirrored cannon in a running game, then checks that one limp figure has
 * flown the right way and lost limbs only when told to.
 */
namespace Tinkerfield.Game.Tests.Weapons;

public sealed class RagdollCannonTests
{
    [Theory]
    [InlineData("Ragdoll Cannon", 1, false)]
    [InlineData("Ragdoll Cannon (mirrored)", -1, true)]
    public void It_fires_figures_that_fly_and_tumble_with_its_limb_settings(string name, int facing, bool limbsDetach)
    {
        using var game = GameDriver.StartBuilding();
        var cannon = game.Place(name, (0, 3.6f));
        cannon.FindCheckBox("Ragdoll Limbs Detach")!.ChangeToggleValue(limbsDetach);
        cannon.FindSlider("Ragdoll Limbs Detach Force")!.OnChange(100);
        game.Play();
        game.TakeControl(cannon);
        game.Run(1);
        game.Press(Key.Digit1, seconds: 1.9);
        game.Run(6);

        var figure = game.Placed.OfType<object_ragdollParent>().Single();
        // The factor turns a mirrored shot's negative X positive, so one range serves both: -60
        // times -1 is 60.
        Assert.InRange(facing * figure.WorldPosition.X, 25, 150);
        Assert.True(figure.RagdollMode);
        Assert.Equal(limbsDetach, figure.detachedChildren.Count > 0);
    }
}
