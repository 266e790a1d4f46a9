using static Tinkerfield.Game.Shell.ActionButtonConnector;

namespace Tinkerfield.Driver;

// Wiring machines and tying ropes, by the player's own gestures.
public sealed partial class GameDriver
{
    public static ActionButtonConnector ConnectorOf(tumbleGameObject controller, ButtonColor colour) =>
        controller.GetAllInTree<ActionButtonConnector>().First(connector => connector.buttonColor == colour);

    public static object_triggerDragger MarkerOf(tumbleGameObject machine) =>
        machine.Require<ObjectTrigger>().triggerEndObj!.Require<object_triggerDragger>();

    public T Place<T>(Template template, (float X, float Y) at) where T : tumbleGameObject =>
        (T)Place(template, at);

    /// <summary>Selects a machine and drags its marker onto a controller's connector.</summary>
    public void Wire(tumbleGameObject machine, tumbleGameObject controller, ButtonColor colour = ButtonColor.Red)
    {
        Select(machine);
        DragWorld(MarkerOf(machine).Transform.Position, ConnectorOf(controller, colour).Transform.Position);
        RunFrames(2);
    }

    /// <summary>Places a rope at one point and drags one of its ends to another.</summary>
    public void Tie(Vector2 from, Vector2 to)
    {
        Place(Rigging.Rope, (from.X, from.Y));
        Run(0.4);
        DragWorld(from, to);
        Run(0.4);
    }
}
