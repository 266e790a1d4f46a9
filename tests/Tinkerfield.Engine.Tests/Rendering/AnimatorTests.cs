/*
 * Checks how a SpriteAnimator follows its graph, by running the engine for a time and looking at
 * the visual it drives. Animate puts a graph on a fresh white square and returns the animator
 * together with that visual. The tests then set parameters by name, or switch the object on and
 * off, and read whether the visual is enabled and which sprite it shows.
 */
namespace Tinkerfield.Engine.Tests.Rendering;

public class AnimatorTests : RenderingFixture
{
    [Fact]
    public void A_bool_switches_a_looping_clip_on_and_off()
    {
        var flame = new AnimationClip(0.4f) { Frames = [Sprite.Circle, Sprite.Glow], Loops = true };
        var (animator, visual) = Animate(AnimationGraph.Switch("Flame", "Firing", AnimationClip.Hidden, flame));
        Assert.False(visual.Enabled);

        animator.SetBool("Firing", true);
        Game.Run(0.7);
        // 0.7 s is one whole round of 0.4 and 0.3 of the next, which lies in the second half,
        // where Glow is shown.
        Assert.Equal((true, Sprite.Glow), (visual.Enabled, visual.Sprite));

        animator.SetBool("Firing", false);
        Game.RunFrames();
        Assert.False(visual.Enabled);
    }

    [Fact]
    public void A_trigger_plays_once()
    {
        var flash = new AnimationClip(0.2f);
        var (animator, visual) = Animate(AnimationGraph.OneShot("Flash", "Fire", AnimationClip.Hidden, flash));
        animator.SetTrigger("Fire");
        Game.Run(0.1);
        Assert.True(visual.Enabled);

        // By now 0.4 s have passed since the trigger, twice the length of the clip, so the graph
        // has gone back to its hidden state without being told.
        Game.Run(0.3);
        Assert.False(visual.Enabled);
    }

    [Fact]
    public void A_hook_may_put_its_object_away_to_be_played_again()
    {
        var hook = new PutAway();
        var (animator, _) = Animate(new AnimationGraph("Blast")
            .State("Burn", new AnimationClip(0.2f))
            .State("Done", AnimationClip.Hidden, hook)
            .AtEnd(from: "Burn", to: "Done"));

        for (int run = 1; run <= 2; run++)
        {
            // Switching the object on must start the graph from Burn again, although the run
            // before ended in Done.
            animator.Owner.Active = true;
            Assert.Equal("Burn", animator.State?.Name);
            Game.Run(0.3);
            // The hook switches the object off while the animator is entering Done. That must
            // still leave the state exactly once, so the count of exits equals the number of runs.
            Assert.Equal((false, run), (animator.Owner.Active, hook.Exits));
        }
    }

    private static (SpriteAnimator, SpriteVisual) Animate(AnimationGraph graph)
    {
        var visual = Square(Colour.White);
        return (visual.Owner.Add<SpriteAnimator>(animator => animator.Graph = graph), visual);
    }

    private sealed class PutAway : AnimationStateHook
    {
        public int Exits { get; private set; }

        public override void OnEnter(SpriteAnimator animator) => animator.Owner.Active = false;

        public override void OnExit(SpriteAnimator animator) => Exits++;
    }
}
