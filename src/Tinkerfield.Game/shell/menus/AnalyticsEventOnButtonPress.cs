namespace Tinkerfield.Game.Shell;

/// <summary>Reports the press of a button as an analytics event.</summary>
public sealed class AnalyticsEventOnButtonPress : Behaviour
{
    public string EventName = "";

    public void SendCustomEvent() => Analytics.Send(EventName);
}
