namespace Tinkerfield.Game.Build;

/// <summary>Points its object's x axis away from a target, or at it when reversed.</summary>
public class RotateTowardsTarget : Behaviour
{
    public SceneObject? target;
    public bool rotateTowardsOn = true;

    /// <summary>The angle last applied, in degrees.</summary>
    public float angle;
    public bool OnlyIfSelected = true;
    public bool reversed;

    private tumbleGameObject? parent;

    protected override void OnFirstFrame() => parent = Get<tumbleGameObject>();

    protected override void OnFrame()
    {
        if (target.IsNone() || !rotateTowardsOn || (OnlyIfSelected && parent.OrNone() is not { isSelected: true }))
            return;

        angle = (Transform.Position - target.Transform.Position).AngleDegrees() - (reversed ? 180 : 0);
        Transform.Angle = angle;
    }
}
