namespace Tinkerfield.Game.Vehicles;

/// <summary>What the helicopter and the air drone do alike in the air.</summary>
internal static class Flight
{
    private const float EngineFadeInSeconds = 0.5f;

    /// <summary>
    /// Degrees either side of straight behind a nozzle within which the stick gives it no side to turn to.
    /// </summary>
    private const float BlindSpot = 5;

    /// <summary>Swings a nozzle's up direction toward the stick, and pushes as far as the two agree.</summary>
    public static void Steer(
        this component_rocketBooster booster, HingeJoint? hinge, tumbleGameObject? nozzle, Vector2 stick)
    {
        if (nozzle.Exists())
            booster.RotateThruster(hinge, -Heading(nozzle.Transform.Up, stick), nozzle.isXFlippedObject);
        booster.ApplyDirectionalThrust(stick);
    }

    /// <summary>
    /// The direction to steer a nozzle by. Keys point exactly behind it whenever they change from up to down or from
    /// left to right, and it is then taken to stand across the stick, so that it turns at all.
    /// </summary>
    public static Vector3 Heading(Vector2 forward, Vector2 stick) =>
        (stick != Vector2.Zero && Math.Abs(forward.AngleTo(-stick)) < BlindSpot ? forward.Perpendicular() : forward)
        .WithZ();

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
