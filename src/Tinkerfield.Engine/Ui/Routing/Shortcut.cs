namespace Tinkerfield.Engine.Ui;

/// <summary>A key, with or without Control, that stands for pressing a widget.</summary>
public readonly record struct Shortcut(Key Key, bool Control = false)
{
    private static readonly Dictionary<Key, string> Names = Enum.GetValues<Key>().ToDictionary(key => key, Spell);

    /// <summary>As printed on the keyboard.</summary>
    public static string NameOf(Key key) => Names[key];

    public override string ToString() => Control ? $"Ctrl+{NameOf(Key)}" : NameOf(Key);

    private static string Spell(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
        Key.Left => "←",
        Key.Right => "→",
        Key.Up => "↑",
        Key.Down => "↓",
        Key.Escape => "Esc",
        Key.None => "",
        _ => $"{key}",
    };
}
