namespace Tinkerfield.Game.Serialisation;

/// <summary>
/// Has the private playing state of a frame-animated sprite saved, for a sprite component that cannot be marked.
/// </summary>
public static class SpriteFieldsSupport
{
    /// <summary>The class name under which such a component is known.</summary>
    public const string AnimatedSpriteType = "AnimatedSprite";

    [ProcessWide] private static bool isRegistered;

    /// <summary>Call once before the first save; later calls do nothing.</summary>
    public static void Register()
    {
        if (isRegistered)
            return;
        isRegistered = true;
        _ = new SerializePrivateFieldOfType(AnimatedSpriteType, "animationPingPongDirection");
        _ = new SerializePrivateFieldOfType(AnimatedSpriteType, "myTime");
    }
}
