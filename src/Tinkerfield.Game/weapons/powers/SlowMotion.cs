/*
 * Flips one flag between normal and slowed time, and brings the button, its icon, the clock and
 * the status text into line with it. The "Build Mode On" event ends slow motion through the same
 * toggle.
 */
namespace Tinkerfield.Game.Weapons;

/// <summary>Switches slow motion on and off. Build mode always ends it.</summary>
public sealed class SlowMotion : Behaviour
{
    private const float FadeSeconds = 0.3f;

    public static SlowMotion instance = null!;

    public Button slowMoButton = null!;
    public Sprite slowMoOnSprite = null!, slowMoOffSprite = null!;
    private bool isSlowMo;

    public void BuildModeOn()
    {
        // The call below is a toggle, so without this check entering build mode at normal speed
        // would start slow motion.
        if (isSlowMo)
            ToggleSlowMo();
    }

    public void ToggleSlowMo()
    {
        GameVariables.slowMoOn = slowMoButton.Highlighted = isSlowMo = !isSlowMo;
        slowMoButton.Icon = isSlowMo ? slowMoOnSprite : slowMoOffSprite;
        // Switching off goes back to globalTimeScale, not to a fixed 1.
        Clock.Scale = isSlowMo ? GameVariables.slowMoTimeScale : GameVariables.globalTimeScale;
        if (isSlowMo)
            StatusAreaText.instance.ShowToggleText(Texts.Get("Powers/SlowMotionOn"), FadeSeconds, FadeSeconds);
        else
            StatusAreaText.instance.HideToggleText();
    }

    protected override void OnCreated()
    {
        if (instance.IsNone())
            instance = this;
    }

    protected override void OnFirstFrame() => EventManager.StartListening("Build Mode On", this, BuildModeOn);
}
