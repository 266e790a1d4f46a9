namespace Tinkerfield.Game.Shell;

/// <summary>A point on a toy to which a trigger line is wired.</summary>
public sealed class ActionButtonConnector : Behaviour
{
    public tumbleToyObject? parentObj;

    public enum ButtonColor { Red, Green, Blue, Yellow, VerticalAxis, HorizontalAxis, BaseConnector }

    public void Reset()
    {
        // TODO
    }
}
