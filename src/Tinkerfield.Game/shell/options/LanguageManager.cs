namespace Tinkerfield.Game.Shell;

/// <summary>Switches the language of the interface, shows its flag on the title screen and has it stored.</summary>
public sealed class LanguageManager : Behaviour
{
    public static LanguageManager instance = null!;

    public Sprite ENGBButton = null!, ENUSButton = null!, ESButton = null!, RUButton = null!, PTBRButton = null!;
    public Button titlescreenLanguageButton = null!;
    public Languages currentLanguage;

    public enum Languages { ENGB, ENUS, ES, RU, PTBR }

    /// <summary>Takes the name of one of the <see cref="Languages"/>; any other text keeps the language.</summary>
    public void ChangeCurrentLanguage(string language)
    {
        if (Enum.IsDefined(typeof(Languages), language))
        {
            currentLanguage = Enum.Parse<Languages>(language);
            (titlescreenLanguageButton.Icon, Texts.Language) = FlagAndTableOf(currentLanguage);
        }

        GameVariables.SetLanguage(currentLanguage);
    }

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame() => GameVariables.LoadLanguage();

    private (Sprite Flag, string Table) FlagAndTableOf(Languages language) => language switch
    {
        Languages.ENUS => (ENUSButton, Texts.English),
        Languages.ES => (ESButton, "es"),
        Languages.RU => (RUButton, "ru"),
        Languages.PTBR => (PTBRButton, "pr-BR"),
        _ => (ENGBButton, Texts.English),
    };
}
