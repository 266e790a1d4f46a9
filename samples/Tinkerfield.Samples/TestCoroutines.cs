using System.Collections;
using System.Globalization;
using Tinkerfield.Compat.Routines;

namespace Tinkerfield.Samples;

/// <summary>
/// Counts aloud in two routines: an extended one once a second from 1, unless a level is being loaded, and a plain one
/// every ten seconds from 1001.
/// </summary>
public sealed class TestCoroutines : Behaviour
{
    private const int PlainStart = 1001;

    protected override void OnFirstFrame()
    {
        if (!LevelSerializer.IsDeserializing)
            Owner.StartExtendedCoroutine(MyCoroutine());
        StartRoutine(Hello());
    }

    private static IEnumerator MyCoroutine()
    {
        for (var count = 1; ; count++)
        {
            Say(count);
            yield return WaitFor(1);
        }
    }

    private static IEnumerator<Wait> Hello()
    {
        for (var count = PlainStart; ; count++)
        {
            Say(count);
            yield return Wait.Until(Elapsed(10));
        }
    }

    /// <summary>Adds up the frames' times until they come to the time.</summary>
    private static IEnumerator WaitFor(float seconds)
    {
        for (var waited = 0f; waited < seconds; waited += Clock.Delta)
            yield return null;
    }

    private static Func<bool> Elapsed(float seconds)
    {
        var waited = 0f;
        return () => (waited += Clock.Delta) >= seconds;
    }

    private static void Say(int count) => Log.Info(count.ToString(CultureInfo.InvariantCulture));
}
