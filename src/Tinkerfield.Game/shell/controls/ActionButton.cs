namespace Tinkerfield.Game.Shell;

/// <summary>Ties one of the four coloured on-screen buttons to its colour.</summary>
public sealed class ActionButton : Behaviour
{
    public ActionButtonConnector.ButtonColor color;

    protected override void OnFirstFrame()
    {
        var button = Require<PadButton>();
        button.Pressed.Listen(this, () => PerformAction.instance.TurnOnActionColor(color));
        button.Released.Listen(this, () => PerformAction.instance.TurnOffActionColor(color));
    }
}
