/*
 * Runs a placed circular saw in both facings, and checks that its blade reaches speed, damages a
 * crate dropped on it and stays on its axle.
 */
namespace Tinkerfield.Game.Tests.Weapons;

public sealed class SawTests : WeaponTest
{
    [Theory, InlineData(1), InlineData(-1)]
    public void The_blade_spins_on_its_axle_and_cuts(int facing)
    {
        var saw = Place("Circular Saw", at: (0, 3.2f), facing);
        var crate = Game.Place("Crate", at: (2.8f * facing, 12));
        var blade = saw.Parts().Last();
        Game.Run(0.4);
        Game.Play();

        Game.Run(0.9);
        // The sign follows the facing: -1000 facing right, 1000 facing left.
        Assert.Equal(-1000 * facing, blade.Require<Body>().AngularVelocity, tolerance: 50);
        Game.RunUntil(() => crate.curHitPoints < crate.hitPoints - 20, seconds: 1);
        Game.Run(2);
        Assert.Equal(2.8f, Vector2.Distance(blade.Transform.Position, saw.WorldPosition), tolerance: 0.1f);
    }
}
