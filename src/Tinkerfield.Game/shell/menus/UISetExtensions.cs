/*
 * Gives controls one way to take a value from code: assigning the property runs the change
 * callbacks, while SetSilently does not. Silence is the default, so that refreshing a menu does
 * not set off its own handlers; a dropdown can be set only silently.
 */
namespace Tinkerfield.Game.Shell;

/// <summary>Sets what a control holds and shows, running its change callbacks only when asked to.</summary>
public static class UISetExtensions
{
    public static void Set(this Toggle toggle, bool value, bool sendCallback = false)
    {
        if (sendCallback)
            toggle.IsOn = value;
        else
            toggle.SetSilently(value);
    }

    public static void Set(this Slider slider, float value, bool sendCallback = false)
    {
        if (sendCallback)
            slider.Value = value;
        else
            slider.SetSilently(value);
    }

    public static void Set(this ScrollView scrollbar, float value, bool sendCallback = false)
    {
        if (sendCallback)
            scrollbar.VerticalPosition = value;
        else
            scrollbar.SetSilently(value);
    }

    public static void Set(this Dropdown dropdown, int value) => dropdown.SetSilently(value);
}
