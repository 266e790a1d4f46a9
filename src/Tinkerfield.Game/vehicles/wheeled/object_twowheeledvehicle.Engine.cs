namespace Tinkerfield.Game.Vehicles;

// The engine's revolutions, which are heard and have no effect on the drive.
public partial class object_twowheeledvehicle
{
    // The engine's strength divided by these is the change of its revolutions in a frame or a step.
    private const float GasRevDivider = 10;
    private const float BoostRevDivider = 2;
    private const float IdleRevDivider = 2;

    private EngineSound? engineSound;
    private bool gasPedalPressed;

    /// <summary>Revs up toward the share <paramref name="multiplier"/> of the limit.</summary>
    public void AddEngineRPM(float multiplier, float divider) => Rev(multiplier, torque / divider);

    protected void PressGas(float stick, float strength)
    {
        engineSound.OrNone()?.Reversing = stick < 0 != isXFlippedObject;
        Rev(stick, strength / GasRevDivider);
        gasPedalPressed = true;
    }

    protected void ReleaseGas()
    {
        engineSound.OrNone()?.Reversing = false;
        gasPedalPressed = false;
    }

    protected void SlowEngine(float strength)
    {
        if (engineSound.IsNone())
            return;
        if (!gasPedalPressed && engineSound.Revolutions > minRPM)
            engineSound.Revolutions -= strength / IdleRevDivider;
        engineSound.Revolutions = Math.Max(engineSound.Revolutions, minRPM);
    }

    private void Rev(float share, float gain)
    {
        if (engineSound.IsNone())
            return;
        var (now, limit) = (engineSound.Revolutions, engineSound.RevolutionsLimit);
        engineSound.Revolutions = now < limit ? Math.Min(now + gain, Math.Abs(share) * limit) : limit;
    }

    private void SilenceEngine() => engineSound.OrNone()?.Enabled = false;
}
