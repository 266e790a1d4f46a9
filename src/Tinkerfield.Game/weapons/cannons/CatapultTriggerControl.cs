namespace Tinkerfield.Game.Weapons;

/// <summary>Holds the motor settings of a catapult's arm, and takes taps without acting on them.</summary>
public class CatapultTriggerControl : Behaviour, iDoubleTap, iLongTap
{
    public float downTriggerSpeed;
    public float upReleaseSpeed;
    public float torque;
    public SceneObject? catapultArm;

    public JointMotor CatapultMotor => new(0, torque);

    public HingeJoint? CatapultJoint => catapultArm.OrNone()?.Get<HingeJoint>();

    public void DoubleTap() { }

    public void LongTap() { }

    public void LongTapEnd() { }

    public void OnSwipeStart(Vector2 position) { }

    public void OnSwipe(Vector2 position) { }
}
