namespace Tinkerfield.Game.Shell;

/// <summary>Switches the language of the interface.</summary>
public sealed class LanguageManager : Behaviour
{
    public static LanguageManager instance = null!;

    public enum Languages { ENGB, ENUS, ES, RU, PTBR }

    public void ChangeCurrentLanguage(string language)
    {
        // TODO
    }

    protected override void OnCreated() => instance = this;
}
