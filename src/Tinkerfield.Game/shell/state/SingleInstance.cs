namespace Tinkerfield.Game.Shell;

/// <summary>The rule of the managers that refuse a second copy of themselves.</summary>
public static class SingleInstance
{
    /// <summary>Makes the manager the instance, or destroys its scene object when another instance lives.</summary>
    public static bool BecomeInstance<T>(this T manager, ref T instance) where T : Component
    {
        if (instance.IsNone())
            instance = manager;
        else if (instance != manager)
            manager.Owner.Destroy();
        return instance == manager;
    }
}
