/*
 * Holds the fixed sizes and colours from which the interface builds its appearance; Look, for one,
 * combines them into backgrounds, borders and ink. The sizes are constants, so their values are
 * compiled into each assembly that uses them, and that assembly must be rebuilt to see a change.
 * The colours are made once, when the class is initialised, and have no setter.
 */
namespace Tinkerfield.Engine.Ui;

/// <summary>The interface's colours and measures. Lengths are canvas units.</summary>
public static class Theme
{
    public const float ControlRadius = 10;
    public const float PanelRadius = 14;
    public const float SmallRadius = 7;

    public const float SmallText = 11.5f;
    public const float BodyText = 13.5f;
    public const float HeadingText = 14.5f;
    public const float TitleText = 17;
    public const float LargeText = 20;
    public const float HeadlineText = 30;

    public const float ScreenMargin = 16;
    public const float CardPadding = 16;
    public const float Gap = 6;
    public const float IconSize = 24;
    public const float ButtonSize = 44;
    public const float LargeButtonSize = 56;
    public const float FieldHeight = 34;
    public const float DisabledOpacity = 0.38f;

    /// <summary>
    /// Doubles as the ink on selected backgrounds: Look.On and Look.Accent write in it over
    /// Selected, so a change here must keep the two in contrast.
    /// </summary>
    public static Colour Panel { get; } = Colour.Hex("#1b2233");

    public static Colour Control { get; } = Colour.Hex("#2c3650");

    public static Colour Tile { get; } = Colour.Hex("#46557a");

    public static Colour Track { get; } = Colour.Hex("#3a4668");

    public static Colour Sunken { get; } = Colour.Hex("#131927");

    public static Colour Text { get; } = Colour.Hex("#eef2fa");

    public static Colour QuietText { get; } = Colour.Hex("#a5b0c8");

    public static Colour Selected { get; } = Colour.Hex("#ffc233");

    public static Colour Go { get; } = Colour.Hex("#2bae5b");

    public static Colour Danger { get; } = Colour.Hex("#d63c35");

    public static Colour Shade { get; } = Colour.Hex("#0b1020a0");

    public static Colour Shadow { get; } = Colour.Hex("#0b102055");

    public static Colour HoverVeil { get; } = Colour.White.WithAlpha(0.11f);

    public static Colour PressVeil { get; } = Colour.Black.WithAlpha(0.22f);
}
