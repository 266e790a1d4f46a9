using System.Collections;
using Tinkerfield.Compat.Routines;

namespace Tinkerfield.Samples;

/// <summary>Grows its object to five times its size and back, for ever, unless it was restored by a load.</summary>
public sealed class ScaleObject : Behaviour
{
    private const float SecondsEachWay = 3;
    private const float Growth = 5;

    protected override void OnFirstFrame()
    {
        if (!Owner.IsDeserializing())
            this.StartExtendedCoroutine(Scale());
    }

    private IEnumerator Scale()
    {
        var start = Transform.LocalScale3;
        while (true)
        {
            foreach (var (from, to) in new[] { (start, start * Growth), (start * Growth, start) })
            {
                for (var blend = 0f; blend < 1; blend += Clock.Delta / SecondsEachWay)
                {
                    Transform.LocalScale3 = Vector3.Lerp(from, to, blend);
                    yield return null;
                }
            }
        }
    }
}
