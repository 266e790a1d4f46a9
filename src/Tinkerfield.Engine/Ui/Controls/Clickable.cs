namespace Tinkerfield.Engine.Ui;

/// <summary>A control with a picture and a caption that acts when a press ends on it.</summary>
public abstract class Clickable : Control
{
    /// <summary>The widget that shows <see cref="Icon"/>.</summary>
    public Picture Picture { get; set; } = null!;

    public Sprite? Icon
    {
        get => Picture.Sprite;
        set => Picture.Sprite = value;
    }

    /// <summary>Does what the player's click does.</summary>
    public abstract void Click();

    internal override void OnClick()
    {
        Click();
        UiSystem.PlayerClicked.Raise(this);
    }
}
