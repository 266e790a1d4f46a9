namespace Tinkerfield.Game.Shell;

/// <summary>The sound that goes with an explosion effect.</summary>
public sealed class PlayExplosionSFX : Behaviour
{
    public Sound? explosionFX;
}
