namespace Tinkerfield.Engine.Audio;

/// <summary>How loud a sound in the world is heard, and from which side.</summary>
public readonly record struct StereoPlacement(float Volume, float Pan)
{
    /// <summary>Centred and at full volume within the view's half-height; beyond it, fainter and to its side.</summary>
    public static StereoPlacement At(Vector2 offsetFromCamera, float halfHeight)
    {
        float distance = offsetFromCamera.Length();
        float nearness = distance <= halfHeight ? 1 : halfHeight / distance;
        return new StereoPlacement(nearness, offsetFromCamera.X < 0 ? nearness - 1 : 1 - nearness);
    }
}
