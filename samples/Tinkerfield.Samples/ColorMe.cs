using System.Collections;
using Tinkerfield.Compat.Routines;

namespace Tinkerfield.Samples;

/// <summary>Turns its object blue and back, for ever, unless it was restored by a load.</summary>
public sealed class ColorMe : BehaviourEx
{
    private const float SecondsEachWay = 3;

    protected override void OnFirstFrame()
    {
        if (!Owner.IsDeserializing())
            StartCoroutine(nameof(DoColorMe));
    }

    /// <summary>A light on the object shines in the colour of the surface.</summary>
    protected override void OnLateFrame()
    {
        if (Get<PointLight>() is { } light && Get<MeshRenderer>()?.Material is { } material)
            light.Colour = material.Colour;
    }

    private IEnumerator DoColorMe()
    {
        if (Get<MeshRenderer>() is not { Material: { } shared } renderer)
            yield break;

        // Its own copy, so that objects that share a material change colour on their own.
        var material = new Material(shared.Name)
        {
            Colour = shared.Colour,
            Texture = shared.Texture,
            Blend = shared.Blend,
        };
        renderer.Material = material;
        var start = material.Colour;
        while (true)
        {
            foreach (var (from, to) in new[] { (start, Colour.Blue), (Colour.Blue, start) })
            {
                for (var blend = 0f; blend < 1; blend += Clock.Delta / SecondsEachWay)
                {
                    material.Colour = Colour.Lerp(from, to, blend);
                    yield return null;
                }
            }
        }
    }
}
