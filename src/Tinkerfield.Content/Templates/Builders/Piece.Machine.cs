namespace Tinkerfield.Content.Templates;

// What flyers and armed machines share: swivelling nozzles, gun turrets and an AI.
public sealed partial class Piece<T>
{
    private const float SwivelTorque = 400;

    /// <summary>Slow enough that one physics step does not carry the barrel far past a distant target.</summary>
    private const float TurretSpeed = 50;

    /// <summary>A part that turns freely under a motor of its own, and pushes along its up direction.</summary>
    public Piece<TPart> Nozzle<TPart>(string name, (float X, float Y) at, string art, float mass)
        where TPart : tumbleGameObject, new() =>
        Part<TPart>(name, at).Sprite(art, order: 1).Circle(0.45f).Mass(mass)
            .Joined<HingeJoint>(hinge => hinge.RunMotor(0, SwivelTorque))
            .Set(nozzle => nozzle.upDownObjectForwardVector = true);

    /// <summary>
    /// A gun that turns about the origin, from where its aimer measures. Call it on a root with a body.
    /// </summary>
    public (AutoHinge Mount, SceneObject Muzzle) GunTurret<TPart>() where TPart : tumbleGameObject, new()
    {
        var gun = Part<TPart>("Gun").Sprite("machines/gun", order: 1).Circle(0.42f).Mass(1);
        var hinge = Owner.Add<HingeJoint>(joint =>
        {
            (joint.ConnectedBody, joint.AutoConfigureConnectedAnchor) = (gun.Body, false);
            joint.RunMotor(0, SwivelTorque);
        });
        With<component_rotateJointToTarget>(aimer => aimer.RotationSpeed = TurretSpeed);

        // The point only hands the built-in hinge to the aimer. Switched off, it looks for no partner.
        var mount = Child("Gun Mount").Add<AutoHinge>(point => (point.joint, point.Enabled) = (hinge, false));
        return (mount, gun.Muzzle(at: (2, 0)));
    }

    /// <summary>Sounds the piece's booster while it burns.</summary>
    public Piece<T> Roars(Sound clip, float volume = 1) =>
        With<BoosterSound>(sound => (sound.clip, sound.volume) = (clip, volume));

    /// <summary>Gives a wheeled toy its AI, which starts with the given way of moving.</summary>
    public Piece<T> Driverless(float searchRange, string moves = "Stay put")
    {
        var ai = With<StateEngine>().Set(it => it.attackSearchRange = searchRange).Owner.Add<objectAI>();
        (ai.defaultScript, ai.initialMoveState) = (Owner.Add<AI_Vehicle_default>(), moves);

        // The first script is the one that gives the toy its sensor.
        var first = Offer<AI_Vehicle_moveDefault>(ai.AIMoveOptions, ai.AIMoveScripts, "Stay put");
        first.trackSelectedToy = first.trackRagdolls = true;
        Offer<AI_Vehicle_moveDirectionFacing>(ai.AIMoveOptions, ai.AIMoveScripts, "Drive straight on");
        Offer<AI_Vehicle_moveTowardsAnyTarget>(ai.AIMoveOptions, ai.AIMoveScripts, "Ram the target");
        Offer<AI_Vehicle_moveInRangeOfTarget>(ai.AIMoveOptions, ai.AIMoveScripts, "Keep in range");
        Offer<AI_Vehicle_attackTargetOnly>(ai.AIAttackOptions, ai.AIAttackScripts, "Fire on sight");
        Offer<AI_Vehicle_attackNearestObjectInRange>(ai.AIAttackOptions, ai.AIAttackScripts, "Attack the nearest");
        Offer<AI_Vehicle_attackTargetOrNearestObject>(ai.AIAttackOptions, ai.AIAttackScripts, "Aim within range");
        Offer<AI_Rhino_blockedFlipAndContinue>(ai.AIBlockedOptions, ai.AIBlockedScripts, "Turn round");
        return this;

        TScript Offer<TScript>(List<string> options, List<BaseAIScript> scripts, string text)
            where TScript : BaseAIScript, new()
        {
            var script = Owner.Add<TScript>();
            options.Add(text);
            scripts.Add(script);
            return script;
        }
    }
}
