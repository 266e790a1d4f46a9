using System.Globalization;

namespace Tinkerfield.Game.Shell;

/// <summary>Switches the language of the interface, shows its flag on the title screen and has it stored.</summary>
public sealed class LanguageManager : Behaviour
{
    public static LanguageManager instance = null!;

    public Sprite ENGBButton = null!, ENUSButton = null!, ESButton = null!, RUButton = null!, PTBRButton = null!;
    public Button titlescreenLanguageButton = null!;
    public Languages currentLanguage;

    public enum Languages { ENGB, ENUS, ES, RU, PTBR }

    /// <summary>How each language writes a date and a time of day.</summary>
    private static readonly Dictionary<Languages, string> DatePatterns = new()
    {
        [Languages.ENGB] = "dd/MM/yyyy HH:mm",
        [Languages.ENUS] = "M/d/yyyy h:mm tt",
        [Languages.ES] = "dd/MM/yyyy H:mm",
        [Languages.RU] = "dd.MM.yyyy HH:mm",
        [Languages.PTBR] = "dd/MM/yyyy HH:mm",
    };

    /// <summary>A date as the files keep it, which every language can read back.</summary>
    public static string StoredDate(DateTime when) => when.ToString("G", CultureInfo.InvariantCulture);

    /// <summary>A stored date as the chosen language writes it; text that is no date is shown as it is.</summary>
    public string ShownDate(string stored) =>
        DateTime.TryParse(stored, CultureInfo.InvariantCulture, DateTimeStyles.None, out var when)
            ? when.ToString(DatePatterns[currentLanguage], CultureInfo.InvariantCulture)
            : stored;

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
