using static Tinkerfield.Game.Shell.ActionButtonConnector;

namespace Tinkerfield.Game.Gadgets;

/// <summary>The names of the events by which controllers, wires and connectors speak to each other.</summary>
public static class TriggerChannels
{
    public const string ShowButtons = "Show Button Triggers";
    public const string ShowBase = "Show Base Trigger";
    public const string ShowAxes = "Show Single Axis Trigger";
    public const string HideAll = "Hide All Triggers";

    /// <summary>Follows a channel's name to end the action that it started.</summary>
    public const string Stop = "Stop";

    /// <summary>Follows a channel's name to start the secondary action.</summary>
    public const string Secondary = "B";

    private static ReadOnlySpan<ButtonColor> AllColours =>
        [ButtonColor.Blue, ButtonColor.Green, ButtonColor.Red, ButtonColor.Yellow];

    /// <summary>The channel that wires on one of a controller's connectors listen on.</summary>
    public static string Channel(this tumbleToyObject controller, ButtonColor connector) =>
        controller.triggerID + connector switch
        {
            ButtonColor.Red => "AR",
            ButtonColor.Green => "AG",
            ButtonColor.Blue => "AB",
            ButtonColor.Yellow => "AY",
            ButtonColor.VerticalAxis or ButtonColor.HorizontalAxis => "SV",
            _ => "B",
        };

    /// <summary>Starts the machines on all four colours.</summary>
    public static void RaiseStartChannels(this tumbleToyObject controller) => RaiseAll(controller, "");

    /// <summary>Stops the machines on all four colours.</summary>
    public static void RaiseStopChannels(this tumbleToyObject controller) => RaiseAll(controller, Stop);

    private static void RaiseAll(tumbleToyObject controller, string ending)
    {
        foreach (var colour in AllColours)
            EventManager.TriggerEvent(controller.Channel(colour) + ending);
    }
}
