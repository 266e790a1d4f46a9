/*
 * Changes a widget's look, text and transition through chained calls that return the same widget.
 * Colour presets go through Recoloured, text settings through WithText, which finds the label to
 * change, and transitions through Transits. Large and Small, for clickable controls only, combine
 * Resized with a new corner radius. Most calls overwrite what an earlier one set, so their order
 * in a chain can matter.
 */
namespace Tinkerfield.Engine.Ui;

/// <summary>
/// Styles widgets while a screen is described. Those for text work on a label or on a control's caption.
/// </summary>
public static class LookModifiers
{
    extension<T>(T widget) where T : Widget
    {
        public T Styled(Look look) => widget.Do(w => w.Look = look);

        public T Go() => widget.Recoloured(Look.Go);

        public T Danger() => widget.Recoloured(Look.Danger);

        public T Accent() => widget.Recoloured(Look.Accent);

        // Takes the preset whole, so unlike Go, Danger and Accent it also replaces the radius and
        // shadow. Called after Large, it undoes those two.
        public T Ghost() => widget.Styled(Look.Ghost);

        public T Opacity(float opacity) => widget.Do(w => w.Opacity = opacity);

        /// <summary>Shows this text as it stands, in place of a term.</summary>
        public T Says(string text) => widget.WithText(label => (label.Term, label.Text) = ("", text));

        public T Centred() => widget.WithText(label => label.TextAlign = Alignment.Centre);

        public T FontSize(float size) => widget.WithText(label => label.FontSize = size);

        public T Bold(FontWeight weight = FontWeight.Bold) => widget.WithText(label => label.Weight = weight);

        public T Lines(int most) => widget.WithText(label => label.MaxLines = most);

        public T Shadowed() => widget.WithText(label => label.HasShadow = true);

        /// <summary>Colours a picture, a bar or text.</summary>
        public T Coloured(Colour colour) => widget switch
        {
            Picture picture => widget.Do(_ => picture.Tint = colour),
            ProgressBar bar => widget.Do(_ => bar.Colour = colour),
            _ => widget.WithText(label => label.Colour = colour),
        };

        public T Fades() => widget.Transits(TransitionStyle.Fade);

        public T Pops() => widget.Transits(TransitionStyle.Pop);

        public T Slides(Anchor edge, bool staysActive = false) =>
            widget.Transits(TransitionStyle.Slide, edge, staysActive);

        private T Transits(TransitionStyle style, Anchor edge = Anchor.Centre, bool staysActive = false)
        {
            // An object keeps one transition, and all three settings are written each time: Slides
            // followed by Fades leaves a fade with the edge back at Centre and StaysActive false.
            var transition = widget.Owner.GetOrAdd<Transition>();
            (transition.Style, transition.Edge, transition.StaysActive) = (style, edge, staysActive);
            return widget;
        }

        // Radius and shadow come from the current look, so Large and Go give the same result in
        // either order.
        private T Recoloured(Look look) =>
            widget.Styled(look with { Radius = widget.Look.Radius, HasShadow = widget.Look.HasShadow });

        private T WithText(Action<Label> change)
        {
            // A label is changed itself and a control through its caption; anything else, or a
            // control without a caption, throws.
            change(widget as Label ?? (widget as Control).OrNone()?.Caption.OrNone()
                ?? throw new InvalidOperationException($"{widget} has no text."));
            return widget;
        }
    }

    extension<T>(T control) where T : Clickable
    {
        /// <summary>A main button, as high as a strip, that can stand on its own over the world.</summary>
        public T Large() => control
            .Resized(Theme.LargeButtonSize, iconSize: 28, Theme.LargeText, padding: 22).Bold()
            .Styled(control.Look with { Radius = Theme.PanelRadius, HasShadow = true });

        // Sets the radius but leaves the shadow as it is, so Small after Large keeps the shadow.
        public T Small() => control
            .Resized(Theme.FieldHeight, iconSize: 18, Theme.BodyText, padding: 10)
            .Styled(control.Look with { Radius = Theme.SmallRadius });

        private T Resized(float height, float iconSize, float textSize, float padding)
        {
            // Read before any size is changed. The null check matters because two unset sizes are
            // equal and would pass for a square.
            var isSquare = control.Width is not null && control.Width == control.Height;
            control.Picture.Size(iconSize);
            control.FontSize(textSize);
            // A square control, say 40 by 40, stays square at the new height. Others get only a
            // minimum height and side padding, so their width can still follow the text.
            return isSquare ? control.Size(height) : control.MinHeight(height).Padding(padding, 0);
        }
    }
}
