/*
 * Samples a wheel's contacts ten times a second and asks the effect manager for spray at each one
 * that slips faster than the threshold. The first frame picks the collider and starts a routine,
 * which waits, checks that the collider still exists and hands it to Spray.
 */
namespace Tinkerfield.Game.Shell;

/// <summary>Throws up spray wherever a wheel slips on what it touches.</summary>
[LevelComponent]
public sealed class WheelEffectGenerator : Behaviour
{
    private const float CheckInterval = 0.1f;

    public float relativeVelocityThreshold = 2;

    /// <summary>Watched in place of the wheel's own collider.</summary>
    public Collider? customCollider;

    private readonly List<Contact> contacts = [];
    private Collider? col;
    private bool colRunning;

    protected override void OnFirstFrame()
    {
        col = customCollider.OrNone() ?? Get<Collider>();
        colRunning = true;
        StartRoutine(WatchContacts());
    }

    private IEnumerator<Wait> WatchContacts()
    {
        while (colRunning)
        {
            yield return Wait.Seconds(CheckInterval);
            // Tested on each round, because the collider can be destroyed while the routine waits.
            if (col.Exists())
                Spray(col);
        }
    }

    private void Spray(Collider wheel)
    {
        wheel.GetContacts(contacts);
        foreach (var contact in contacts)
        {
            if (contact.RelativeVelocity.Length() > relativeVelocityThreshold)
            {
                EffectManager.instance.CreateWheelSpinEffect(
                    contact.Other, contact.RelativeVelocity.WithZ(), contact.Point.WithZ());
            }
        }
    }
}
