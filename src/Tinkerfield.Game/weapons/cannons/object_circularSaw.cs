namespace Tinkerfield.Game.Weapons;

/// <summary>A saw whose blade turns on a joint that the player can tune. A new saw starts with its motor on.</summary>
public class object_circularSaw : tumbleGameObject
{
    /// <summary>Moved further than this from the blade's centre, the joint is no longer its axle.</summary>
    private const float AxlePlay = 1;

    /// <summary>Degrees a second from which the blade is heard.</summary>
    private const float WhirrSpeed = 300;

    [DoNotSerialize] public tumbleGameObject? blade;
    [DoNotSerialize] public SceneObject? whirr;

    private object_customJoint? axle;

    public override void FlipComplexObject() => CreateFlippedPrefab<tumbleChildObject>();

    protected override void OnFirstFrame()
    {
        axle = GetInTree<object_customJoint>();
        base.OnFirstFrame();
    }

    protected override void OnLateFrame()
    {
        if (!initialised)
            axle.OrNone()?.TurnOnMotor();

        initialised = true;
        if (GameVariables.buildMode)
            KeepBladeOnAxle();

        whirr.OrNone()?.Active = Math.Abs(blade.OrNone()?.Get<Body>()?.AngularVelocity ?? 0) > WhirrSpeed;
        base.OnLateFrame();
    }

    /// <summary>A joint never takes hold of a part of its own object by itself.</summary>
    private void KeepBladeOnAxle()
    {
        if (blade.IsNone() || axle.IsNone() || axle.joint.OrNone() is not { } point || point.IsConnectedTo(blade)
            || Vector2.Distance(axle.Transform.Position, blade.Transform.Position) > AxlePlay)
        {
            return;
        }

        point.RemoveHinge();
        point.SetupNewConnectionManual(blade);
        point.SetColour();
    }
}
