namespace Tinkerfield.Game.Build;

/// <summary>On a shelf of the create menu: re-checks its items on opening and shows which way it scrolls.</summary>
public class CreateObjectScrollHelper : Behaviour
{
    private const float NearTop = 0.9f;
    private const float NearBottom = 0.1f;

    public SceneObject upArrow = null!;
    public SceneObject downArrow = null!;
    public SceneObject buttonHolder = null!;
    private bool hideAll;
    public int maxButtons = 7;
    public ScrollView scrollRect = null!;

    protected override void OnActivated()
    {
        // A hidden item hears nothing, so each is shown again and hides itself if it still has to.
        foreach (var item in buttonHolder.Children)
            item.Active = true;
        ShowHideUpArrow(false);
        ShowHideDownArrow(false);
    }

    protected override void OnFrame()
    {
        CheckChildren();
        if (hideAll)
            return;

        var position = scrollRect.VerticalPosition;
        if (position != NearTop)
            ShowHideUpArrow(position < NearTop);
        if (position != NearBottom)
            ShowHideDownArrow(position > NearBottom);
    }

    public void CheckChildren()
    {
        var shown = 0;
        foreach (var item in buttonHolder.Children)
            shown += item.Active ? 1 : 0;
        hideAll = maxButtons >= shown;
    }

    public void ShowHideUpArrow(bool show) => upArrow.Active = show;

    public void ShowHideDownArrow(bool show) => downArrow.Active = show;
}
