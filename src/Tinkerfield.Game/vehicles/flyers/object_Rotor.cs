/*
 * Keeps a lift flag and shows it through the rotor's animator. The motor sets the flag, a
 * disconnect clears it, and KinematicsOn and KinematicsOff save and restore it around a pause.
 */
namespace Tinkerfield.Game.Vehicles;

/// <summary>A rotor that spins while its motor gives it lift.</summary>
public class object_Rotor : tumbleGameObject
{
    public const string LiftParameter = "HasLiftForce";

    private bool hasLiftForce;
    private bool preBuildModeLiftForce;
    private SpriteAnimator? rotorAnimation;

    [DoNotSerialize]
    public bool HasLiftForce
    {
        get => hasLiftForce;
        // The field is assigned inside the conditional call, so it changes together with the
        // animator parameter and stays as it is while there is no animator.
        set => rotorAnimation.OrNone()?.SetBool(LiftParameter, hasLiftForce = value);
    }

    public override void OnTriggerDisconnect()
    {
        HasLiftForce = false;
        base.OnTriggerDisconnect();
    }

    public override void KinematicsOn()
    {
        // Saved first, because the next line clears the flag.
        preBuildModeLiftForce = hasLiftForce;
        HasLiftForce = false;
        base.KinematicsOn();
    }

    public override void KinematicsOff(bool start)
    {
        if (preBuildModeLiftForce)
            HasLiftForce = true;
        base.KinematicsOff(start);
    }

    protected override void OnFirstFrame()
    {
        rotorAnimation = Get<SpriteAnimator>();
        base.OnFirstFrame();
    }
}
