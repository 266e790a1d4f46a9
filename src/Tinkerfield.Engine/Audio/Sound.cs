namespace Tinkerfield.Engine.Audio;

/// <summary>A mono clip, synthesised from its recipe the first time that somebody could hear it.</summary>
public sealed class Sound : Asset
{
    private readonly Lazy<float[]> samples;
    private int renderingQueued;

    public Sound(string name, Recipe recipe) : base(name)
    {
        Recipe = recipe;
        samples = new Lazy<float[]>(() => Synthesiser.Render(recipe));
    }

    public Recipe Recipe { get; }

    /// <summary>Length in seconds at pitch 1; known without rendering.</summary>
    public float Duration => Recipe.Seconds;

    /// <summary>The samples at <see cref="Mixer.SampleRate"/>, rendered on the calling thread if need be.</summary>
    public ReadOnlySpan<float> Render() => samples.Value;

    /// <summary>Starts rendering on a worker thread, so that the first playing begins without delay.</summary>
    public void RenderInBackground()
    {
        if (Interlocked.Exchange(ref renderingQueued, 1) == 0)
            ThreadPool.QueueUserWorkItem(static sound => sound.Render(), this, preferLocal: false);
    }

    /// <summary>Never blocks: gives none, and starts the rendering, while the samples are not there yet.</summary>
    internal float[]? SamplesIfReady()
    {
        if (samples.IsValueCreated)
            return samples.Value;

        RenderInBackground();
        return null;
    }
}
