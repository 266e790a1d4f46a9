/*
 * Switches on the toggle whose position equals the number of the current language, each time the
 * object is activated.
 */
namespace Tinkerfield.Game.Shell;

/// <summary>Marks the current language whenever the language menu opens.</summary>
public sealed class SetLanguageToggleOnLoad : Behaviour
{
    public Toggle ENGBToggle = null!, ENUSToggle = null!, ESToggle = null!, RUToggle = null!, PTBRToggle = null!;

    public void SetToggle()
    {
        Log.Info($"Current language: {GameVariables.currentLanguage}");
        // Must keep the order of LanguageManager.Languages: ES is 2, the third toggle.
        Toggle[] toggles = [ENGBToggle, ENUSToggle, ESToggle, RUToggle, PTBRToggle];
        toggles.ElementAtOrDefault((int)GameVariables.currentLanguage)?.IsOn = true;
    }

    protected override void OnActivated() => SetToggle();
}
