/*
 * Builds the widgets that show text, pictures and progress; the text styles all start from Label
 * and the icons from Picture, so a change to either also reaches the buttons, toggles and tiles
 * that use them as parts.
 */
namespace Tinkerfield.Engine.Ui;

public static partial class Widgets
{
    public static Label Label(string term = "") => Make<Label>(NameOf(term, "Label")).Do(label => label.Term = term);

    /// <summary>Quiet text.</summary>
    public static Label Note(string term = "") => Label(term).FontSize(13).Coloured(Theme.QuietText);

    public static Label Heading(string term = "") => Label(term).FontSize(Theme.HeadingText).Bold(FontWeight.SemiBold);

    public static Label Title(string term = "") => Label(term).FontSize(Theme.TitleText).Bold();

    public static Label Headline(string term = "") => Label(term).FontSize(Theme.HeadlineText).Bold();

    public static Picture Picture(Sprite? sprite = null) =>
        Make<Picture>("Picture").Do(picture => picture.Sprite = sprite);

    public static Picture Picture(Texture texture) => Picture().Do(picture => picture.Texture = texture);

    /// <summary>
    /// A null name gives a sized picture without a sprite, which counts as having no content until
    /// it gets a sprite, texture or fill.
    /// </summary>
    public static Picture Icon(string? icon, float size = Theme.IconSize) =>
        Picture(icon is null ? null : Icons.Get(icon)).Named("Icon").Size(size);

    public static ProgressBar ProgressBar() => Make<ProgressBar>("Progress").Height(8).Styled(new(Theme.Track, 8));
}
