using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Engine.Ui;

/// <summary>Names the widget that the mouse rests on, with its key.</summary>
internal sealed class HintDisplay
{
    private const float Delay = 0.3f;
    private const float Distance = 14;
    private const float MaxWidth = 300;

    private (Widget? Widget, string Term) subject;
    private float since;
    private Popup? popup;

    public void Follow(Widget? widget)
    {
        var term = widget.Exists() && widget.IsShown && !widget.Placed.IsLeaving ? widget.Hint : "";
        if (subject != (widget, term))
        {
            // Moving on from one named control to the next needs no second wait.
            since = Clock.RealTime - (popup.Exists() ? Delay : 0);
            subject = (widget, term);
            popup.OrNone()?.Owner.DestroyNow();
        }

        if (term.Length > 0 && popup.IsNone() && Clock.RealTime - since >= Delay)
            popup = Popup.Open("Hint", widget!, Distance, Bubble(widget!), keepsClear: true);
    }

    private static Panel Bubble(Widget widget) =>
        Row(Label(widget.Hint), Note().Says(widget.Shortcut.ToString()))
            .Gap(10).Padding(14, 6).MaxWidth(MaxWidth)
            .Styled(new(Theme.Panel, Theme.SmallRadius) { HasShadow = true, Border = Theme.Track });
}
