/*
 * Checks that effects are drawn from fixed pools, look right and return for reuse. The tests ask
 * EffectManager for an effect at Here and then read OnShow, the active children of the object that
 * holds the pooled copies. A copy in use is active and one that waits is not, so the number of
 * children stays the same while the number on show rises and falls. Time has to be run for copies
 * to finish and go back.
 */
namespace Tinkerfield.Game.Tests.Shell;

public sealed class EffectManagerTests : IDisposable
{
    private static readonly Vector3 Here = new(3, 8, 0);

    private readonly GameDriver game = GameDriver.StartBuilding();

    private static EffectManager Effects => EffectManager.instance;

    private static List<SceneObject> OnShow => [.. Effects.PooledObjectParent.Children.Where(copy => copy.Active)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_empty_pool_shows_nothing_until_a_copy_comes_back_and_no_copy_is_made()
    {
        var copies = Effects.PooledObjectParent.Children.Count;
        // The second round shows that the copies that came back can be used again.
        for (var round = 0; round < 2; round++)
        {
            // One request more than the ten copies of the pool; the eleventh is dropped without an
            // error and without a new copy.
            for (var i = 0; i < 11; i++)
                Effects.CreateCollisionEffect(new SurfaceMaterial("Metal"), Here, 20);

            Assert.Equal(10, OnShow.Count);
            game.RunUntil(() => OnShow.Count == 0, seconds: 2);
        }

        Assert.Equal(copies, Effects.PooledObjectParent.Children.Count);
    }

    /// <summary>
    /// Flesh appears twice because its effect also depends on the global splatter setting; Wood has
    /// no effect of its own and gets the plain one.
    /// </summary>
    [Theory]
    [InlineData("Ground_Moon", false, "Sand Impact")]
    [InlineData("Ground_Snow", false, "Snow Impact")]
    [InlineData("Flesh", false, "Blood Impact")]
    [InlineData("Flesh", true, "Green Blood Impact")]
    [InlineData("Wood", false, "Plain Impact")]
    public void An_impact_shows_the_effect_of_its_surface(string material, bool greenSplatter, string effect)
    {
        GameVariables.ragdollSplatterIsGreen = greenSplatter;
        Effects.CreateCollisionEffect(new SurfaceMaterial(material), Here, 20);

        var shown = Assert.Single(OnShow);
        Assert.Equal((effect, Here), (shown.Name, shown.Transform.Position3));
    }

    /// <summary>
    /// Strength 30 gives half of the range. The share stops at 1, since 90 would otherwise give 1.5
    /// on the same scale.
    /// </summary>
    [Theory]
    [InlineData(30, 0.5f)]
    [InlineData(90, 1)]
    public void Even_the_first_impact_is_sized_by_its_strength(float strength, float share)
    {
        Effects.CreateCollisionEffect(material: null, Here, strength);
        game.RunFrames();

        var sizer = Assert.Single(OnShow).GetInTree<EffectGenerationSizer>()!;
        var emitter = sizer.Require<ParticleEmitter>();
        // The count is cut to a whole number, not rounded: halfway between 1 and 4 is 2.5, which
        // gives 2. Speed keeps its fraction.
        Assert.Equal((int)float.Lerp(sizer.emissionsMin, sizer.emissionsMax, share), emitter.ParticleCount);
        Assert.Equal(float.Lerp(sizer.speedLowMax, sizer.speedHighMax, share), emitter.Speed.Max);
    }

    [Fact]
    public void Every_explosion_sounds_shows_and_comes_back_each_time_it_is_used()
    {
        foreach (var template in Effects.explosionEffects)
        {
            var pool = ObjectPoolManager.Instance.FindInContainer(template);
            var size = pool.Count;
            // Empties the pool twice. With a size of 2, uses 0 and 1 drain it, the checks run, the
            // copies return, and uses 2 and 3 do it again.
            for (var use = 0; use < 2 * size; use++)
            {
                Effects.CreateNewExplosion(template.Name, Here);
                game.RunFrames();
                // The checks wait until the last copy is out, so that all copies of this explosion
                // are looked at together.
                if (pool.Count > 0)
                    continue;

                Assert.All(OnShow, copy => Assert.Contains(copy.GetAllInTree<ParticleEmitter>(), IsShowing));
                var bang = template.Root.Require<PlayExplosionSFX>().explosionFX;
                Assert.Contains(SoundPlayer.Current, each => each.Sound == bang);
                game.RunUntil(() => pool.Count == size, seconds: 3);
            }

            Assert.Empty(OnShow);
        }

        static bool IsShowing(ParticleEmitter emitter) => emitter.ParticleCount > 0;
    }

    [Fact]
    public void An_unknown_explosion_is_the_default_and_a_copy_handed_back_twice_waits_once()
    {
        Effects.CreateNewExplosion("No Such Thing", Here);
        var copy = Assert.Single(OnShow);
        Assert.Equal(Effects.defaultExplosion.EffectName, copy.Name);

        Effects.CleanUpEffect(copy);
        // The second return has to change nothing; if the copy were queued again, the pool would
        // hold one more than numberToPool.
        Effects.CleanUpEffect(copy);

        // The first listed explosion is taken to be the default one, so its pool is the one the
        // copy returned to.
        var pool = ObjectPoolManager.Instance.FindInContainer(Effects.explosionEffects[0]);
        Assert.Equal(Effects.defaultExplosion.numberToPool, pool.Count);
    }

    [Fact]
    public void A_large_firework_bursts_again_a_second_later()
    {
        Effects.CreateFirework(Here, largeCluster: true);
        game.Run(0.9);
        // Three bursts at 0.9 seconds and six at 1.1 place the second group around the one-second
        // mark, while the first is still on show.
        Assert.Equal(3, OnShow.Count);
        game.Run(0.2);
        Assert.Equal(6, OnShow.Count);
    }

    [Fact]
    public void Refilling_the_pools_clears_what_is_on_show_and_lists_no_explosion_twice()
    {
        var copies = Effects.PooledObjectParent.Children.Count;
        Effects.CreateConfettiBlast(Here);

        Effects.ResetEffects();

        Assert.Empty(OnShow);
        Assert.Equal(copies, Effects.PooledObjectParent.Children.Count);
        // Compared as whole lists, so names added again by the refill would make the panel's list
        // too long.
        Assert.Equal(Effects.explosionEffects.Select(each => each.Name), InfoPanel.instance.explosionTypes);
    }

    [Fact]
    public void A_wheel_spinning_forwards_on_grass_throws_turf_backwards()
    {
        var wheel = new SceneObject("Wheel");
        wheel.Transform.Position = new(0, 3);
        var body = wheel.Add<Body>();
        wheel.Add<CircleCollider>().Radius = 1;
        wheel.Add<WheelEffectGenerator>();
        // The game starts in build mode, and the wheel has to fall from a height of 3 onto the
        // grass before it can throw anything.
        game.Play();

        // The condition also drives the wheel: whenever it is tested, it stops sideways travel and
        // restores the spin, which friction would slow. A negative spin is clockwise, which would
        // roll the wheel right, so the turf has to drift left.
        game.RunUntil(() =>
        {
            (body.Velocity, body.AngularVelocity) = (body.Velocity with { X = 0 }, -900);
            return OnShow.Exists(copy => copy.Name == "Grass Spray");
        }, seconds: 3);

        var spray = OnShow.First(copy => copy.Name == "Grass Spray");
        Assert.All(spray.GetAllInTree<ParticleEmitter>(), emitter => Assert.True(emitter.Drift.X < 0));
    }
}
