namespace Tinkerfield.Game.Shell;

/// <summary>Records what players do. The events go to the local log and nowhere else.</summary>
public static class Analytics
{
    public static void Send(string eventName, params (string Name, object Value)[] details) =>
        Log.Info($"Analytics event: {eventName}"
            + string.Concat(details.Select(detail => $", {detail.Name} = {detail.Value}")));
}
