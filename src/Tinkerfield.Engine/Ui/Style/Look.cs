namespace Tinkerfield.Engine.Ui;

/// <summary>How a widget's background is drawn, and the colour of the text and icons on it.</summary>
public readonly record struct Look(Colour Fill, float Radius = 0)
{
    public static Look Card => new(Theme.Panel, Theme.PanelRadius) { HasShadow = true };

    public static Look Well => new(Theme.Control.WithAlpha(0.55f), Theme.ControlRadius);

    public static Look Control => new(Theme.Control, Theme.ControlRadius);

    public static Look Field => new(Theme.Sunken, Theme.SmallRadius) { Border = Theme.Track };

    public static Look Tile => new(Theme.Tile, Theme.ControlRadius) { IsRingedWhenOn = true };

    public static Look Ghost => new(Colour.Clear, Theme.ControlRadius);

    public static Look Go => Bright(Theme.Go, Colour.White);

    public static Look Danger => Bright(Theme.Danger, Colour.White);

    public static Look Accent => Bright(Theme.Selected, Theme.Panel);

    /// <summary>None takes the parent's.</summary>
    public Colour? Ink { get; init; }

    public Colour Border { get; init; }

    public float BorderWidth { get; init; } = 1.25f;

    public bool HasShadow { get; init; }

    public bool HasGloss { get; init; }

    /// <summary>A control that is on gets a ring in the selected colour, rather than being filled with it.</summary>
    public bool IsRingedWhenOn { get; init; }

    /// <summary>This look on a control that is on.</summary>
    public Look On => IsRingedWhenOn
        ? this with { Border = Theme.Selected, BorderWidth = 2.5f }
        : this with { Fill = Theme.Selected, Ink = Theme.Panel };

    public static Look Bright(Colour fill, Colour ink) => new(fill, Theme.ControlRadius) { Ink = ink, HasGloss = true };
}
