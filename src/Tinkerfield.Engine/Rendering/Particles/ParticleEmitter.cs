namespace Tinkerfield.Engine.Rendering;

/// <summary>
/// Emits small sprites that fly, change and die by themselves. A run starts whenever the emitter is activated.
/// This file holds the settings; sizes and speeds are in world units and angles in degrees.
/// </summary>
public sealed partial class ParticleEmitter : Visual
{
    public ParticleEmitter() => SortingLayer = SortingLayers.Effects;

    public Sprite Sprite { get; set; } = Sprite.Glow;

    /// <summary>When not empty, each particle picks one of these instead of <see cref="Sprite"/>.</summary>
    public List<Sprite> Sprites { get; set; } = [];

    /// <summary>Switching this off stops new particles; live ones carry on.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Particles per second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles per unit that the emitter travels, which keeps a fast trail unbroken.</summary>
    public float RateOverDistance { get; set; }

    public List<Burst> Bursts { get; set; } = [];

    /// <summary>
    /// The seconds one run lasts. Without an end, the bursts come once and the rate goes on for ever.
    /// </summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>Whether a new run starts when one ends.</summary>
    public bool Loops { get; set; }

    /// <summary>Starts as if it had been running for a particle's lifetime already.</summary>
    public bool Prewarm { get; set; }

    public int MaxParticles { get; set; } = 500;

    /// <summary>Particles start anywhere within this distance of the emitter.</summary>
    public float Radius { get; set; }

    /// <summary>Particles start anywhere in a box of this size around the emitter.</summary>
    public Vector2 Box { get; set; }

    /// <summary>The way particles leave, in the object's own space; 90 is its up.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The whole angle of the fan around <see cref="Direction"/>.</summary>
    public float Spread { get; set; } = 360;

    public Interval Lifetime { get; set; } = 1;

    public Interval Speed { get; set; } = 1;

    /// <summary>The width of a particle; its height follows from its sprite.</summary>
    public Interval Size { get; set; } = 1;

    public Interval StartAngle { get; set; }

    /// <summary>Degrees per second.</summary>
    public Interval Spin { get; set; }

    /// <summary>
    /// When not empty, each particle picks one of these, which multiplies <see cref="ColourOverLife"/>.
    /// </summary>
    public List<Colour> Colours { get; set; } = [];

    /// <summary>A velocity added to every particle for all its life.</summary>
    public Vector2 Drift { get; set; }

    /// <summary>Downward acceleration; negative makes particles rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly particles slow down, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Multiplies a particle's size from its birth to its death.</summary>
    public Curve SizeOverLife { get; set; } = new(1);

    public Gradient ColourOverLife { get; set; } = Gradient.FadeOut(Colour.White);

    /// <summary>
    /// Above zero, particles point the way they fly and grow longer by so many seconds of their speed.
    /// </summary>
    public float Stretch { get; set; }

    /// <summary>Whether live particles move, turn and scale with the object instead of staying in the world.</summary>
    public bool UseLocalSpace { get; set; }

    /// <summary>Whether particles in the world are born larger and faster by the scale of the object.</summary>
    public bool InheritsScale { get; set; }

    /// <summary>Whether particles in the world bounce off solid colliders.</summary>
    public bool Collides { get; set; }

    /// <summary>The share of its speed that a particle keeps in a collision.</summary>
    public float Bounce { get; set; } = 0.2f;
}
