namespace Tinkerfield.Game.Vehicles;

/// <summary>What the helicopter and the air drone do alike in the air.</summary>
internal static class Flight
{
    private const float EngineFadeInSeconds = 0.5f;

    /// <summary>Degrees either side of straight behind a nozzle within which the stick gives it no side to turn to.</summary>
    private const float BlindSpot = 5;

    /// <summary>Swings a nozzle's up direction toward the stick, and pushes as far as the two agree.</summary>
    public static void Steer(
        this component_rocketBooster booster, HingeJoint? hinge, tumbleGameObject? nozzle, Vector2 stick)
    {
        if (nozzle.Exists())
        {
            // Keys point exactly behind the nozzle whenever they change from up to down, or from left to right.
            var firing = -nozzle.Transform.Up;
            if (Math.Abs(firing.AngleTo(stick)) < BlindSpot)
                firing = stick.Normalized().Perpendicular();
            booster.RotateThruster(hinge, firing.WithZ(), nozzle.GetParent().isXFlippedObject);
        }

        booster.ApplyDirectionalThrust(stick);
    }

    public static void Rest(this component_rocketBooster booster, HingeJoint? hinge)
    {
        booster.StopRotateThruster(hinge);
        booster.EndDirectionThrust();
    }

    public static void KeepLevel(this tumbleGameObject flyer, float strength)
    {
        var hull = flyer.GetBase();
        hull.Get<Body>()?.AddTorque(
            Steering.RightingTorque(hull.Transform.Tilt(), strength, reversesNearLevel: !flyer.isXFlippedObject));
    }

    /// <summary>Lifts the nose, whichever way the flyer faces.</summary>
    public static void Pitch(this tumbleGameObject flyer, float torque) =>
        flyer.GetBase().Get<Body>()?.AddTorque(flyer.isXFlippedObject ? -torque : torque);

    /// <summary>Starts an engine loop in place of the one that <paramref name="audioID"/> names.</summary>
    public static void StartEngine(this tumbleGameObject flyer, Sound? clip, ref int audioID)
    {
        StopEngine(ref audioID);
        audioID = SoundManager.instance.PlayLoopingEngineSound(
            clip, flyer.GetBase().Transform, null, EngineFadeInSeconds);
    }

    public static void StopEngine(ref int audioID)
    {
        if (audioID != 0)
            SoundManager.instance.StopEngineSound(audioID);
        audioID = 0;
    }
}
