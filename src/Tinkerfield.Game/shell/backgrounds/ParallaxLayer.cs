namespace Tinkerfield.Game.Shell;

/// <summary>A piece of background that follows a share of the camera's movement, and so seems far away.</summary>
public class ParallaxLayer : Behaviour
{
    /// <summary>0 stays with the world; 1 travels with the camera.</summary>
    public float parallaxFactor;

    /// <summary>The height at which repeated copies are laid.</summary>
    public float yOffset;

    public float xOffset;
    public float yParallaxFactor;
    public bool dontDestroyOnReset;

    /// <summary>Follows a move of the camera, given as its old position less its new one.</summary>
    public void Move(float xDelta, float yDelta) =>
        Transform.LocalPosition -= new Vector2(parallaxFactor * xDelta, MathF.Max(yParallaxFactor, 0) * yDelta);
}
