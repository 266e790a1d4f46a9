namespace Tinkerfield.Engine.Rendering;

/// <summary>Changes how the sprite on the same object is drawn, for as long as it is enabled.</summary>
public abstract class SpriteEffect : Switchable
{
    internal bool IsApplied { get; private set; }

    protected internal override void OnActivated() => SetApplied(true);

    protected internal override void OnDeactivated() => SetApplied(false);

    private void SetApplied(bool isApplied)
    {
        IsApplied = isApplied;
        Get<SpriteVisual>()?.FindEffects();
    }
}
