/*
 * Pushes each rotor along its own up direction with a shared lift level, and turns it back toward
 * level while that level is above zero. The owner hands over the rotors through Initialise, swaps
 * them with UpdateRotors and changes the level with ApplyLift. The physics step then drives the
 * rotors outside build mode, and also starts a survey that records stabilisationVector a moment
 * later.
 */
namespace Tinkerfield.Game.Vehicles;

/// <summary>Lifts and rights a set of rotors, at a level that its owner raises and lowers in steps.</summary>
public class component_rotorMotor : component_base
{
    private const float SurveySeconds = 0.2f;
    private const float ReferenceHeight = 10;
    private const float RightingStrength = 20;

    public List<object_Rotor>? rotorsAttachedToParent = [];
    public bool initialised;
    public float currentLiftForce;
    public float liftModifier = 50;
    public float maxLiftForce = 20;
    [DoNotSerialize] public Vector2 stabilisationVector;

    public void Initialise(List<object_Rotor> rotors) => (rotorsAttachedToParent, initialised) = (rotors, true);

    public void UpdateRotors(List<object_Rotor> newRotors) => rotorsAttachedToParent = newRotors;

    public void ApplyLift(float lift)
    {
        // Steps are ignored while there are no rotors. The level stays within 0 and maxLiftForce,
        // so at a maximum of 20 a step of 10 from 15 ends at 20.
        if (rotorsAttachedToParent is { Count: > 0 })
            currentLiftForce = Maths.Clamp(currentLiftForce + lift, 0, maxLiftForce);
    }

    /// <summary>Records a point above the rotors, the higher the more they are out of level.</summary>
    public IEnumerator<Wait> getStabilisationVector(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        List<tumbleGameObject> rotors = [.. rotorsAttachedToParent?.Where(rotor => rotor.Exists()) ?? []];
        if (rotors.Count == 0)
            yield break;

        // Rotors at heights 3 and 5 around a centre at height 4 give 2 + 4 + 10 = 16.
        var spread = rotors.Max(rotor => rotor.Transform.Position.Y) - rotors.Min(rotor => rotor.Transform.Position.Y);
        var centre = BuildModeButtons.instance.GetCentreOfObjects(rotors);
        stabilisationVector = new Vector2(centre.X, spread + centre.Y + ReferenceHeight);
    }

    /// <summary>
    /// This drops a list passed in before the first frame, so the owner has to hand over its rotors
    /// after it.
    /// </summary>
    protected override void OnFirstFrame() => rotorsAttachedToParent = [];

    protected override void OnPhysicsStep()
    {
        if (GameVariables.buildMode || !initialised || rotorsAttachedToParent is null)
            return;

        StartRoutine(getStabilisationVector(SurveySeconds));
        foreach (var rotor in rotorsAttachedToParent)
        {
            if (rotor.OrNone()?.Get<Body>() is { } body)
                Drive(rotor, body);
        }
    }

    private void Drive(object_Rotor rotor, Body body)
    {
        var pose = rotor.Transform;
        body.AddForce(pose.Up * currentLiftForce);
        // Set before the return below, so that a rotor also learns when the lift has gone.
        rotor.HasLiftForce = currentLiftForce > 0;
        if (currentLiftForce <= 0)
            return;

        var overhead = pose.ToLocal(pose.Position + Vector2.UnitY * ReferenceHeight);
        body.AddTorque(Steering.RightingTorque(overhead.AngleTo(pose.Up), RightingStrength, reversesNearLevel: true));
    }
}
