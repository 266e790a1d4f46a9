using Tinkerfield.Compat.Immediate;

namespace Tinkerfield.Compat.Layout;

/// <summary>A background colour for what is laid out inside; the one before comes back afterwards.</summary>
public sealed class GUIBackgroundColor : LayoutScope
{
    private readonly Colour previous = ImmediateLayout.BackgroundColour;

    public GUIBackgroundColor(Colour colour) => ImmediateLayout.BackgroundColour = colour;

    private protected override void Close() => ImmediateLayout.BackgroundColour = previous;
}
