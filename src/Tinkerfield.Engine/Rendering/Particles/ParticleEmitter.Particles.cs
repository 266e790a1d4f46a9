/*
 * Moves, collides, bounds and draws the live particles. Simulation leaves each particle at the end
 * of the game frame, with the Movement that brought it there; Draw takes part of that back to show
 * a moment within the frame, changing nothing. Particles past their lifetime stay listed until the
 * next MoveParticles, so they can still be drawn for the part of the frame before they died.
 */
using System.Runtime.InteropServices;

namespace Tinkerfield.Engine.Rendering;

public sealed partial class ParticleEmitter
{
    /// <summary>How far off a surface a particle is put after hitting it.</summary>
    private const float Clearance = 0.02f;

    /// <summary>
    /// Scratch space shared by all emitters; its contents matter only within one Collide call.
    /// </summary>
    private static readonly List<Hit> Hits = [];

    private readonly List<Particle> particles = [];
    private float frameSeconds;
    private Area bounds;

    public int ParticleCount => particles.Count;

    public override Area LocalBounds => bounds;

    private protected override bool IsInWorldSpace => !UseLocalSpace;

    /// <summary>Removes every live particle.</summary>
    public void Clear()
    {
        particles.Clear();
        bounds = default;
    }

    internal override void Draw(Painter painter, in Matrix3x2 pose)
    {
        // At progress 0.25 in a frame of 0.02 seconds, this is 0.015; without a progress nothing
        // is wound back.
        float secondsAgo = (1 - (painter.Progress ?? 1)) * frameSeconds;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            float age = particle.Age - secondsAgo;
            if (age < 0 || age >= particle.Lifetime)
                continue;

            var colour = Tinted(particle.Colour * ColourOverLife.At(age / particle.Lifetime));
            var shape = ShapeOf(particle, age);
            shape.Translation = particle.Position;
            // A particle born within the frame moved only for its Age, hence the smaller divisor.
            // It cannot be zero here, as the age check above leaves Age at least secondsAgo.
            if (secondsAgo > 0)
                shape.Translation -= particle.Movement * secondsAgo / MathF.Min(frameSeconds, particle.Age);
            painter.DrawParticle(particle.Sprite, shape * pose, colour, Blend);
        }
    }

    private Matrix3x2 ShapeOf(in Particle particle, float age)
    {
        float width = particle.Size * SizeOverLife.At(age / particle.Lifetime);
        var velocity = particle.Velocity + Drift;
        // Dividing both axes by the sprite's width keeps its proportions, and Stretch lengthens
        // only the axis that is turned along the flight.
        var scale = new Vector2(width + Stretch * velocity.Length(), width) / particle.Sprite.Size.X;
        float degrees = Stretch > 0 ? velocity.AngleDegrees() : particle.Angle + particle.Spin * age;
        return Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
    }

    /// <summary>
    /// Closes gaps in place and keeps the order; kept never passes the particle being read, so
    /// nothing unread is overwritten.
    /// </summary>
    private void MoveParticles(float seconds)
    {
        var all = CollectionsMarshal.AsSpan(particles);
        int kept = 0;
        foreach (ref var particle in all)
        {
            if (particle.Age >= particle.Lifetime)
                continue;

            Move(ref particle, seconds);
            all[kept++] = particle;
        }
        CollectionsMarshal.SetCount(particles, kept);
    }

    private void Move(ref Particle particle, float seconds)
    {
        // Dividing by the drag term slows without ever reversing, however long the step: Drag 5
        // over 0.1 seconds leaves two thirds.
        particle.Velocity = (particle.Velocity - new Vector2(0, Gravity * seconds)) / (1 + Drag * seconds);
        particle.Movement = (particle.Velocity + Drift) * seconds;
        if (Collides && !UseLocalSpace)
            Collide(ref particle);
        particle.Position += particle.Movement;
        particle.Age += seconds;
    }

    private void Collide(ref Particle particle)
    {
        PhysicsWorld.LinecastAll(particle.Position, particle.Position + particle.Movement, Hits);
        foreach (var hit in Hits)
        {
            if (hit.Collider.IsTrigger || hit.Distance == 0)
                continue;

            // The move ends just off the surface and the rest of the step's travel is dropped.
            particle.Movement = hit.Point + hit.Normal * Clearance - particle.Position;
            // Drift joins the reflection but is taken out again, since Move adds it anew. Falling
            // at 4 with a Drift of 1 down, Bounce 0.2 stores 2 up, which flies at 1 up.
            particle.Velocity = Vector2.Reflect(particle.Velocity + Drift, hit.Normal) * Bounce - Drift;
            return;
        }
    }

    private void MeasureBounds()
    {
        bounds = default;
        for (int i = 0; i < particles.Count; i++)
        {
            var particle = particles[i];
            // Movement is included because Draw may show the particle anywhere back along it.
            var reach = new Vector2(particle.Size * SizeOverLife.At(particle.Age / particle.Lifetime))
                + Vector2.Abs(particle.Movement) + Vector2.Abs(particle.Velocity) * Stretch;
            var area = new Area(particle.Position - reach, particle.Position + reach);
            bounds = i == 0 ? area : bounds.Including(area);
        }
    }
}
