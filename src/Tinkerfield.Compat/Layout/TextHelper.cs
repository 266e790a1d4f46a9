using Tinkerfield.Compat.Immediate;

namespace Tinkerfield.Compat.Layout;

/// <summary>Pads texts with spaces so that what follows them lines up.</summary>
public static class TextHelper
{
    private const string DefaultStyle = "label";

    /// <summary>The text, spaces up to about <paramref name="width"/> pixels, and a tab.</summary>
    public static string FixTo(string text, float width) => FixTo(text, width, DefaultStyle);

    /// <summary>A text already wider than <paramref name="width"/> gets no spaces.</summary>
    public static string FixTo(string text, float width, string style)
    {
        var measured = ImmediateLayout.Skin[style];
        var space = MathF.Max(1, measured.Measure(". .") - 2 * measured.Measure("."));
        var room = width - measured.Measure("\t") - measured.Measure(text);
        var spaces = (int)MathF.Floor(room / space) + 1;
        return text + new string(' ', Math.Max(spaces, 0)) + "\t";
    }
}
