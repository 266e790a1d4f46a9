/*
 * Checks when particles are born and die and how they move. Tests of number read ParticleCount
 * after a stretch of running time. Tests of movement emit a single particle and compare the centre
 * of the red in the picture with the place worked out by hand, turned into screen pixels by the
 * camera.
 */
namespace Tinkerfield.Engine.Tests.Rendering;

public class ParticleTests : RenderingFixture
{
    [Fact]
    public void A_burst_comes_once_for_each_activation()
    {
        var emitter = Emitter();
        emitter.Bursts = [new Burst(0, 12)];
        Game.Run(0.5);
        Assert.Equal(12, emitter.ParticleCount);

        // After 1.5 s the burst has died out and has not been repeated; only a new activation
        // brings it back.
        Game.Run(1);
        Assert.Equal(0, emitter.ParticleCount);

        emitter.Owner.Active = false;
        emitter.Owner.Active = true;
        Game.RunFrames();
        Assert.Equal(12, emitter.ParticleCount);
    }

    [Fact]
    public void The_rate_is_kept_up_to_the_limit_and_stopping_spares_live_particles()
    {
        var emitter = Emitter();
        (emitter.Rate, emitter.Lifetime, emitter.MaxParticles) = (7, 10, 20);
        Game.Run(2.1);
        // 7 * 2.1 = 14.7, and only whole particles are born.
        Assert.Equal(14, emitter.ParticleCount);

        emitter.Emitting = false;
        Game.Run(1);
        Assert.Equal(14, emitter.ParticleCount);

        emitter.Emitting = true;
        Game.Run(2);
        // Two more seconds would add 14 and make 28, but the limit holds them at 20. None has died
        // of age, as only 5.1 s of the lifetime of 10 have passed.
        Assert.Equal(20, emitter.ParticleCount);
    }

    [Fact]
    public void Particles_leave_the_way_the_object_points_then_drift_and_stay_in_the_world()
    {
        var emitter = Emitter();
        (emitter.Bursts, emitter.Spread, emitter.Speed, emitter.Drift) = ([new Burst(0, 1)], 0, 10, new Vector2(0, 4));
        emitter.Transform.Angle = 90;
        Game.RunFrames();
        // The particle is already out, so moving the emitter far away must not carry it along.
        emitter.Transform.Position = new Vector2(500, 0);
        Game.RunFrames(14);

        // Turned by 90 degrees, the object points to the left. A speed of 10 and a drift of 4
        // upward over half a second lead to (-5, 2), so the drift is not turned with the object.
        AssertNear(Camera.WorldToScreen(new(-5, 2)), Redness().Centre, 0.5f);
    }

    [Fact]
    public void Colliding_particles_pass_through_triggers_and_settle_on_solid_ground()
    {
        // The trigger fills the heights from -3 to -1, in the way of the falling particle, and the
        // solid box has its top at -5, where the particle must come to rest.
        foreach (var (height, isTrigger) in new[] { (-2, true), (-6, false) })
        {
            var box = new SceneObject("Box").Add<BoxCollider>();
            (box.Transform.Position, box.Size, box.IsTrigger) = (new Vector2(0, height), new Vector2(10, 2), isTrigger);
        }
        var emitter = Emitter();
        (emitter.Bursts, emitter.Speed, emitter.Lifetime) = ([new Burst(0, 1)], 0, 10);
        (emitter.Gravity, emitter.Collides) = (10, true);
        Game.Run(3);

        AssertNear(Camera.WorldToScreen(new(0, -5)), Redness().Centre, 1);
    }

    private static ParticleEmitter Emitter() => new SceneObject("Sparks").Add<ParticleEmitter>();
}
