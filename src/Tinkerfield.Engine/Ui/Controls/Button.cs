namespace Tinkerfield.Engine.Ui;

/// <summary>A control that reports clicks.</summary>
public sealed class Button : Clickable
{
    public WidgetEvent Clicked => field ??= new(this);

    /// <summary>Shows it like a toggle that is on.</summary>
    public bool Highlighted { get; set; }

    internal override Look CurrentLook => Highlighted ? Look.On : Look;

    public override void Click() => Clicked.Raise();
}
