namespace Tinkerfield.Game.Scenarios;

/// <summary>Keeps a gate's number at the edge of the screen while the gate is out of sight.</summary>
public sealed class racingGateMarker : Behaviour
{
    public Vector2 originalLocalPos;
    public s_object_racingGate parentGate = null!;

    protected override void OnLateFrame()
    {
        var point = parentGate.Transform.ToWorld(originalLocalPos);
        Transform.Angle = 0;

        // A deleted gate waits far below the world, and must not be pointed at.
        Transform.Position = parentGate.isVisible || parentGate.awaitingDestruction
            ? point
            : ScenarioObjectMarker.HeldOnScreen(point, parentGate.Transform.Position, Require<SpriteVisual>());
    }
}
