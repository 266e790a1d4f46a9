using System.Globalization;
using SkiaSharp;

namespace Tinkerfield.Engine.Ui;

/// <summary>
/// A knob on a track that chooses a number. With a caption, it shows its name and value above the track.
/// </summary>
public sealed class Slider : Control
{
    internal const float TrackRoom = 20;
    private const float KnobRadius = 8.5f;
    private const float TrackHeight = 5;

    [Authored]
    private float current;

    private float captioned = float.NaN;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Always within the range, and rounded where it takes whole numbers.</summary>
    public float Value
    {
        get => Allowed(current);
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before)
                Changed.Raise(Value);
        }
    }

    public WidgetEvent<float> Changed => field ??= new(this);

    /// <summary>How the caption writes the value.</summary>
    public string Format { get; set; } = "0.##";

    /// <summary>Colours to show along the track, in place of the fill.</summary>
    internal Colour[]? Spectrum { get; set; }

    internal override bool KeepsDrags => true;

    internal override Vector2 AimPoint => KnobAt(Value);

    public void SetSilently(float value) => current = float.IsNaN(value) ? current : Allowed(value);

    internal Vector2 KnobAt(float value) => new(
        Maths.Lerp(KnobRadius, Extent.X - KnobRadius, Maths.InverseLerp(Min, Max, value)), Extent.Y - TrackRoom / 2);

    internal override void UpdateContent()
    {
        if (Caption.Exists() && captioned != Value)
            Caption.Value = (captioned = Value).ToString(Format, CultureInfo.InvariantCulture);
    }

    internal override bool Contains(Vector2 point) => base.Contains(point) && point.Y >= Extent.Y - TrackRoom - 2;

    internal override void OnPress(Vector2 point) => OnDrag(point);

    internal override void OnDrag(Vector2 point)
    {
        // A pointer is good for about three digits; more would only clutter the value.
        var raw = Maths.Lerp(Min, Max, Maths.InverseLerp(KnobRadius, Extent.X - KnobRadius, point.X));
        var step = Math.Pow(10, Math.Floor(Math.Log10(Math.Max(Max - Min, 1e-6) / 100) + 1e-6));
        Value = raw <= Min || raw >= Max ? raw : (float)(Math.Round(raw / step) * step);
    }

    internal override void Draw(Brush brush)
    {
        var knob = KnobAt(Value);
        var track = new SKRect(0, knob.Y - TrackHeight / 2, Extent.X, knob.Y + TrackHeight / 2);
        if (Spectrum is not null)
        {
            brush.Gradient(SKRect.Inflate(track, 0, TrackHeight / 2), TrackHeight, Spectrum, Axis.Horizontal);
        }
        else
        {
            brush.Fill(track, TrackHeight / 2, Theme.Track);
            brush.Fill(
                track with { Right = knob.X }, TrackHeight / 2, Placed.IsDisabled ? Theme.QuietText : Theme.Selected);
        }

        if (Veil.A > 0)
            brush.Circle(
                knob, KnobRadius + 4, Presses > 0 ? Theme.Selected.WithAlpha(0.4f) : Colour.White.WithAlpha(0.18f));
        brush.Circle(knob, KnobRadius, Colour.White);
    }

    private float Allowed(float value) =>
        Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, MathF.Max(Min, Max));
}
