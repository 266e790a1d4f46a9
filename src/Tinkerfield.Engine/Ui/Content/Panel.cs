namespace Tinkerfield.Engine.Ui;

/// <summary>A widget that only holds others, on a background if it has a look.</summary>
public sealed class Panel : Widget
{
    internal override bool HasContent => Flow == Flow.Stack || Items.Count > 0 || KeepsRoom;
}
