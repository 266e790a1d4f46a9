namespace Tinkerfield.Compat.Inert;

/// <summary>Where a surface takes its reflections from. Stored by value.</summary>
public enum ReflectionProbeUsage
{
    Off = 0,
    BlendProbes = 1,
    BlendProbesAndSkybox = 2,
    Simple = 3,
}
