using SkiaSharp;

namespace Tinkerfield.Engine.Ui;

/// <summary>A control that is on or off: a check box, or a button or tile that stays lit.</summary>
public sealed class Toggle : Clickable
{
    internal const float BoxSize = 20;

    [Authored]
    private bool isOn;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public WidgetEvent<bool> Changed => field ??= new(this);

    /// <summary>Until it is set, the nearest group on an object above it.</summary>
    public ToggleGroup? Group
    {
        get => field.OrNone() ?? (HasBox ? null : ToggleGroup.Around(Owner));
        set
        {
            field = value;
            value.OrNone()?.Join(this);
        }
    }

    /// <summary>Shows its state in a box at its right end.</summary>
    public bool HasBox { get; set; }

    /// <summary>What the box shows while on, in place of a tick.</summary>
    public Sprite? Mark { get; set; }

    internal override Look CurrentLook => isOn && !HasBox ? Look.On : Look;

    public void SetSilently(bool on) => Set(on, notify: false);

    public override void Click() => IsOn = !isOn || Group is { AllowsNone: false };

    internal override void Draw(Brush brush)
    {
        if (!HasBox)
        {
            base.Draw(brush);
            return;
        }

        var box = SKRect.Create(Extent.X - BoxSize, (Extent.Y - BoxSize) / 2, BoxSize, BoxSize);
        brush.Fill(box, 5, isOn ? Theme.Selected : Theme.Track);
        brush.Fill(box, 5, Veil);
        if (isOn && Mark is not null)
            brush.Image(Mark, null, box, Theme.Panel);
        else if (isOn)
            DrawTick(brush, new(box.Left, box.Top));
    }

    protected internal override void OnCreated() => Group.OrNone()?.Join(this);

    private static void DrawTick(Brush brush, Vector2 corner)
    {
        var bottom = corner + new Vector2(8.5f, 14);
        brush.Line(corner + new Vector2(4.5f, 10), bottom, Theme.Panel, 2.4f);
        brush.Line(bottom, corner + new Vector2(15.5f, 6), Theme.Panel, 2.4f);
    }

    private void Set(bool on, bool notify)
    {
        if (isOn == on)
            return;

        // The others hear that they are off while this one already counts as on.
        isOn = on;
        if (on)
            Group.OrNone()?.SwitchOffOthers(this, notify);
        if (notify && isOn == on)
            Changed.Raise(on);
    }
}
