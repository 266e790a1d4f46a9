/*
 * Creates particles and drives the emitter's clock. Each Advance runs one Simulate step, after
 * extra fixed steps when a fresh run is prewarmed. A step ages the live particles first, then adds
 * requested, burst and steady births, and last measures bounds over the result. Play resets the
 * run clock, the fraction of a particle owed and the last origin, while the particle list outlives
 * a run until Clear empties it.
 */
namespace Tinkerfield.Engine.Rendering;

public sealed partial class ParticleEmitter
{
    private const float PrewarmStep = 0.1f;

    // Particles are only for show, so they leave the game's own dice alone.
    private Random? random;
    private float runTime;
    private float owed;
    private int requested;
    private Vector2? lastOrigin;

    /// <summary>Starts a new run. Live particles carry on.</summary>
    public void Play() => (runTime, owed, lastOrigin) = (0, 0, null);

    /// <summary>Adds a burst in the next frame, whether or not the emitter is emitting.</summary>
    public void Emit(int count) => requested += count;

    internal override bool SamplesOnlyItsPose => false;

    internal override void Sample(in Moment moment)
    {
        base.Sample(moment);
        // Forgetting the origin makes the next travel zero, so a teleport leaves no trail of
        // particles across the gap.
        if (HasJumped)
            lastOrigin = null;
    }

    internal override bool Advances => true;

    internal override void Advance(float seconds)
    {
        // Stored even when zero, as Draw winds particles back by a share of it; at zero they stand
        // still.
        frameSeconds = seconds;
        if (seconds <= 0)
            return;

        if (Prewarm && runTime == 0 && particles.Count == 0)
        {
            for (float time = 0; time < Lifetime.Max; time += PrewarmStep)
                Simulate(PrewarmStep);
        }
        Simulate(seconds);
    }

    protected internal override void OnActivated()
    {
        base.OnActivated();
        Clear();
        Play();
    }

    private void Simulate(float seconds)
    {
        // This comes before any birth, because Emit already moves a new particle by its own age.
        MoveParticles(seconds);
        var source = UseLocalSpace ? Matrix3x2.Identity : OwnerPoseAt(1);
        var travel = source.Translation - (lastOrigin ?? source.Translation);
        lastOrigin = source.Translation;
        if (Loops && runTime >= Duration)
            runTime = 0;

        // Requests beyond MaxParticles are used up here as well, not kept for a later frame.
        for (; requested > 0; requested--)
        {
            if (particles.Count < MaxParticles)
                Emit(source, Vector2.Zero, seconds);
        }

        if (Emitting && runTime < Duration)
        {
            EmitBursts(source, seconds);
            EmitSteadily(source, travel, seconds);
        }
        runTime += seconds;
        MeasureBounds();
    }

    private void EmitBursts(in Matrix3x2 source, float seconds)
    {
        foreach (var burst in Bursts)
        {
            // The window includes its start but not its end, so a burst on the border of two
            // frames comes once.
            if (burst.Time < runTime || burst.Time >= runTime + seconds)
                continue;

            for (int i = 0; i < burst.Count && particles.Count < MaxParticles; i++)
                Emit(source, Vector2.Zero, seconds);
        }
    }

    // Births are spread over the frame and along the way travelled in it, or a jet would come out in clumps.
    private void EmitSteadily(in Matrix3x2 source, Vector2 travel, float seconds)
    {
        // The fraction is carried over: a Rate of 10 at 0.25 seconds owes 2.5, emits 2, and emits
        // 3 in the next frame.
        owed += Rate * seconds + RateOverDistance * travel.Length();
        int count = (int)owed;
        owed -= count;
        for (int i = 0; i < count && particles.Count < MaxParticles; i++)
        {
            // With two births, ago is 0.75 and then 0.25, so the older one starts further back and
            // has flown longer.
            float ago = 1 - (i + 0.5f) / count;
            Emit(source, -travel * ago, seconds * ago);
        }
    }

    private void Emit(in Matrix3x2 source, Vector2 shift, float age)
    {
        // The square root spreads starts evenly over the disc; without it they would crowd at the
        // centre.
        var start = Maths.Direction(360 * Roll()) * Radius * MathF.Sqrt(Roll())
            + Box * new Vector2(Roll() - 0.5f, Roll() - 0.5f);
        var heading = Maths.Direction(Direction + Spread * (Roll() - 0.5f));
        float scale = InheritsScale ? source.AxisLengths().X : 1;
        var particle = new Particle
        {
            Sprite = Pick(Sprites, Sprite),
            Colour = Pick(Colours, Colour.White),
            Position = Vector2.Transform(start, source) + shift,
            Velocity = Vector2.TransformNormal(heading, source).Normalized() * Speed.At(Roll()) * scale,
            Lifetime = Lifetime.At(Roll()),
            Size = Size.At(Roll()) * scale,
            Angle = StartAngle.At(Roll()),
            Spin = Spin.At(Roll()),
        };
        // Gives the newborn the Age and Movement that Draw needs to wind it back.
        Move(ref particle, age);
        particles.Add(particle);
    }

    private float Roll() => (random ??= Dice.Seeded(Serial)).NextSingle();

    private T Pick<T>(List<T> choices, T otherwise) =>
        choices.Count == 0 ? otherwise : choices[(int)(Roll() * choices.Count)];
}
