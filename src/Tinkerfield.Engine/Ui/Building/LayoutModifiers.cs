namespace Tinkerfield.Engine.Ui;

/// <summary>Sizes and places widgets while a screen is described. Each returns the widget it was given.</summary>
public static class LayoutModifiers
{
    public static SceneObject Holding(this SceneObject parent, params IEnumerable<Widget> children)
    {
        foreach (var child in children)
            child.Owner.SetParent(parent, keepWorldPose: false);
        return parent;
    }

    extension<T>(T widget) where T : Widget
    {
        public T Holding(params IEnumerable<Widget> children) => widget.Do(w => w.Owner.Holding(children));

        public T Width(float width) => widget.Do(w => w.Width = width);

        public T Height(float height) => widget.Do(w => w.Height = height);

        public T Size(float side) => widget.Size(side, side);

        public T Size(float width, float height) => widget.Width(width).Height(height);

        public T MinWidth(float width) => widget.Do(w => w.MinWidth = width);

        public T MaxWidth(float width) => widget.Do(w => w.MaxWidth = width);

        public T MinHeight(float height) => widget.Do(w => w.MinHeight = height);

        public T MaxHeight(float height) => widget.Do(w => w.MaxHeight = height);

        public T Grow(float share = 1) => widget.Do(w => w.Grow = share);

        public T At(Anchor anchor, float inset = 0) => widget.At(anchor, inset, inset).Do(w => w.Offset = default);

        /// <summary>
        /// Pins it this far inside the anchored edges; on an axis with no edge, right of or below the middle.
        /// </summary>
        public T At(Anchor anchor, float x, float y)
        {
            (widget.Anchor, widget.IsFloating) = (anchor, true);
            widget.Offset = new(
                (anchor & (Anchor.Left | Anchor.Right)) == 0 ? x : 0,
                (anchor & (Anchor.Top | Anchor.Bottom)) == 0 ? -y : 0);
            return widget.Margin(
                Inset(Anchor.Left, x), Inset(Anchor.Top, y), Inset(Anchor.Right, x), Inset(Anchor.Bottom, y));

            // The far edge keeps a margin too, so that what grows stops short of it.
            float Inset(Anchor edge, float inset) =>
                (anchor & edge) != 0 ? inset : Maths.Clamp(inset, 0, Theme.ScreenMargin);
        }

        public T Fill() => widget.At(Anchor.Fill);

        public T Margin(float all) => widget.Margin(all, all);

        public T Margin(float x, float y) => widget.Margin(x, y, x, y);

        public T Margin(float left, float top, float right, float bottom) =>
            widget.Do(w => w.Margin = new(left, top, right, bottom));

        /// <summary>
        /// Lets it reach a little into the padding of the card it is in, as tiles and section headings do.
        /// </summary>
        public T Bleed() => widget.Margin(-Theme.Gap, 0);

        public T Padding(float all) => widget.Padding(all, all);

        public T Padding(float x, float y) => widget.Padding(x, y, x, y);

        public T Padding(float left, float top, float right, float bottom) =>
            widget.Do(w => w.Padding = new(left, top, right, bottom));

        public T Gap(float gap) => widget.Do(w => w.Gap = gap);

        public T Align(Alignment alignment) => widget.Do(w => w.Align = alignment);

        public T Justify(Alignment alignment) => widget.Do(w => w.Justify = alignment);
    }
}
