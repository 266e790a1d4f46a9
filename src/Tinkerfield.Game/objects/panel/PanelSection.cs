namespace Tinkerfield.Game.Objects;

/// <summary>A folding section of the parameter panel, which takes no room while none of its rows applies.</summary>
[HookOrder(110)]
public class PanelSection : Behaviour
{
    public Button header = null!;
    public SceneObject body = null!;
    public Sprite openIcon = null!, closedIcon = null!;
    public bool isOpen;

    public void Fold() => isOpen = !isOpen;

    protected override void OnLateFrame()
    {
        var applies = HasShownRow(body);
        header.Owner.Active = applies;
        header.Icon = isOpen ? openIcon : closedIcon;
        body.Active = applies && isOpen;
    }

    /// <summary>Looks through plain holders, such as the one that receives the descriptor rows.</summary>
    private static bool HasShownRow(SceneObject holder)
    {
        for (var i = 0; i < holder.Children.Count; i++)
        {
            var child = holder.Children[i];
            if (child.Active && (child.Has<Widget>() || HasShownRow(child)))
                return true;
        }

        return false;
    }
}
