using static Tinkerfield.Game.Shell.ActionButtonConnector;

namespace Tinkerfield.Content.Templates;

// Trigger wiring. Call these after the object's base has a collider. Points are in the whole object's frame.
public sealed partial class Piece<T>
{
    private const float ConnectorSpacing = 1.25f;

    /// <summary>Gives a machine its wire, whose marker the player drags onto a connector of this kind.</summary>
    public Piece<T> Wired(ObjectTrigger.TriggerType fits = ObjectTrigger.TriggerType.Button) =>
        With<ObjectTrigger>(wire => wire.triggerType = fits);

    /// <summary>
    /// Gives a toy a connector for each of the four buttons, in a row around a point. The
    /// <paramref name="others"/>, for a stick's axes or the touch action, stand in a second row below.
    /// </summary>
    public Piece<T> Connectors((float X, float Y) at = default, params ButtonColor[] others)
    {
        var panel = ConnectorHolder<ActionButtonControllerPanel>(at).Owner;
        AddConnectorRow(panel, [ButtonColor.Red, ButtonColor.Green, ButtonColor.Blue, ButtonColor.Yellow], y: 0);
        AddConnectorRow(panel, others, -ConnectorSpacing);
        return this;
    }

    /// <summary>Gives one connector to a controller that raises all four colours together.</summary>
    public Piece<T> Connector((float X, float Y) at = default, ButtonColor colour = ButtonColor.Red)
    {
        var holder = ConnectorHolder<TriggerButtonConnectorController>(at);
        holder.triggerButton = AddConnector(holder.Owner, colour, Vector2.Zero);
        return this;
    }

    private THolder ConnectorHolder<THolder>((float X, float Y) at) where THolder : Component, new()
    {
        blueprint.Check(Owner.Root.Has<tumbleToyObject>(), "only a toy has connectors");
        var holder = BaseOwner.AddChild("Connectors");
        holder.Transform.SetPose(Side.Point(at), 0);
        blueprint.Identify(holder);
        return holder.Add<THolder>();
    }

    private void AddConnectorRow(SceneObject holder, ButtonColor[] colours, float y)
    {
        for (var i = 0; i < colours.Length; i++)
            AddConnector(holder, colours[i], new Vector2((i - (colours.Length - 1) / 2f) * ConnectorSpacing, y));
    }

    private ActionButtonConnector AddConnector(SceneObject holder, ButtonColor colour, Vector2 at)
    {
        var point = holder.AddChild($"{colour} Connector");
        point.Transform.LocalPosition = at;
        blueprint.Identify(point);
        point.Add<SpriteVisual>(visual => (visual.Sprite, visual.SortingLayer, visual.Order, visual.Enabled) = (
            Assets.Require<Sprite>("wiring/" + colour.ToString().ToLowerInvariant()), SortingLayers.Foreground, 2,
            false));
        point.Add<CircleCollider>(circle => (circle.IsTrigger, circle.Enabled) = (true, false));
        var connector = point.Add<ActionButtonConnector>(it => it.buttonColor = colour);
        connector.ChangeScale(hit: false);
        return connector;
    }
}
