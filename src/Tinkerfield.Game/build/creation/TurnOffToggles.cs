namespace Tinkerfield.Game.Build;

/// <summary>On the root of a menu: switches its toggles off, which drops whatever they had chosen.</summary>
public class TurnOffToggles : Behaviour
{
    public void TurnOff() => SwitchOffUnmarked(Owner);

    public static void SwitchOffAll(SceneObject menu)
    {
        foreach (var toggle in menu.GetAllInTree<Toggle>(includeInactive: true))
            toggle.IsOn = false;
    }

    /// <summary>Leaves the toggles that carry <see cref="DoNotClearToggle"/> as they are.</summary>
    public static void SwitchOffUnmarked(SceneObject menu)
    {
        foreach (var toggle in menu.GetAllInTree<Toggle>(includeInactive: true))
        {
            if (!toggle.Has<DoNotClearToggle>())
                toggle.IsOn = false;
        }
    }
}
