namespace Tinkerfield.Compat.Markers;

/// <summary>Holds a player's state, which nothing reads; a scene that carries it still loads.</summary>
public sealed class PlayerStateHolder : Behaviour
{
    public PlayerState playerState;

    public enum PlayerState { starting, jumping, diving, finished }

    protected override void OnFirstFrame() => playerState = PlayerState.starting;
}
