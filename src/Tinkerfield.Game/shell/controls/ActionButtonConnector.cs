namespace Tinkerfield.Game.Shell;

/// <summary>A point on a toy to which a trigger line is wired.</summary>
public sealed class ActionButtonConnector : Behaviour
{
    public int triggersConnected;
    public tumbleToyObject? parentObj;
    public ButtonColor buttonColor;
    public bool connectedToTrigger;
    public bool showing;

    public enum ButtonColor { Red, Green, Blue, Yellow, VerticalAxis, HorizontalAxis, BaseConnector }

    /// <summary>Whether a wire ends here. Writing counts one wire added or removed.</summary>
    [DoNotSerialize]
    public bool ConnectedToTrigger
    {
        get => connectedToTrigger;
        set
        {
            triggersConnected = Math.Max(0, triggersConnected + (value ? 1 : -1));
            connectedToTrigger = triggersConnected > 0;
            SetShown(connectedToTrigger && GameVariables.buildMode);
        }
    }

    public void Show() => SetShown(true);

    /// <summary>A wired connector stays in sight in build mode.</summary>
    public void Hide()
    {
        if (!GameVariables.buildMode || !connectedToTrigger)
            SetShown(false);
    }

    public void Reset()
    {
        (connectedToTrigger, triggersConnected) = (false, 0);
        Hide();
    }

    /// <summary>Swells while a line end hovers over it.</summary>
    public void ChangeScale(bool hit)
    {
        Transform.LocalScale = new Vector2(hit ? 3 : 2);
        Require<CircleCollider>().Radius = hit ? 0.2f : 0.25f;
    }

    protected override void OnFirstFrame()
    {
        parentObj = GetInAncestors<tumbleGameObject>()?.GetParent().Get<tumbleToyObject>();
        GetInAncestors<ActionButtonControllerPanel>()?.Register(this);

        // The wires of a loaded level count themselves in again.
        Reset();
    }

    private void SetShown(bool shown) =>
        showing = Require<SpriteVisual>().Enabled = Require<CircleCollider>().Enabled = shown;
}
