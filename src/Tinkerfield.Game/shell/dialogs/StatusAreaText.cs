/*
 * Fades one label in and out, driven by OnFrame from three flags. A single text runs one cycle:
 * FadeIn raises the opacity to 1 and sets fadingOut, then FadeOut lowers it to 0 and clears
 * statusTextShowing. A toggle text leaves showingToggleText set, so the same cycle starts again
 * until HideToggleText is called, directly or by the build mode event.
 */
namespace Tinkerfield.Game.Shell;

/// <summary>The line that says what just happened (once) or which mode is on (pulsing until it is hidden).</summary>
public sealed class StatusAreaText : Behaviour
{
    public static StatusAreaText instance = null!;

    public Label statusAreaTextBox = null!;

    private bool statusTextShowing;
    private bool showingToggleText;
    private float fadeInSeconds = 2;
    private float fadeOutSeconds = 2;
    private bool fadingOut;

    private float Alpha
    {
        get => statusAreaTextBox.Opacity;
        set => statusAreaTextBox.Opacity = Maths.Clamp(value, 0, 1);
    }

    /// <summary>Shows a text once. It is dropped, not queued, while another is showing.</summary>
    public void ShowSingleText(string text, float fadeInSeconds, float fadeOutSeconds)
    {
        if (statusTextShowing || showingToggleText)
            return;

        statusTextShowing = true;
        SetText(text, fadeInSeconds, fadeOutSeconds);
    }

    public void ShowToggleText(string text, float fadeInSeconds, float fadeOutSeconds)
    {
        // Unlike a single text, a toggle text replaces whatever is showing, and goes on from the
        // current opacity and fade direction.
        showingToggleText = true;
        SetText(text, fadeInSeconds, fadeOutSeconds);
    }

    public void HideToggleText()
    {
        showingToggleText = false;
        fadingOut = false;
        Alpha = 0;
    }

    protected override void OnCreated()
    {
        if (instance.IsNone())
            instance = this;
        Alpha = 0;
    }

    protected override void OnFirstFrame() => EventManager.StartListening("Build Mode On", this, HideToggleText);

    protected override void OnFrame()
    {
        if (fadingOut)
            FadeOut();
        else if (statusTextShowing || showingToggleText)
            FadeIn();
    }

    private void SetText(string text, float secondsIn, float secondsOut)
    {
        statusAreaTextBox.Text = text;
        fadeInSeconds = secondsIn;
        fadeOutSeconds = secondsOut;
    }

    private void FadeIn()
    {
        // With fadeInSeconds at 2, a frame of 0.02 seconds adds 0.01, so a full fade takes about
        // 100 frames. The clamp in Alpha stops the last step at 1.
        Alpha += Clock.Delta / fadeInSeconds;
        fadingOut = Alpha >= 1;
    }

    private void FadeOut()
    {
        Alpha -= Clock.Delta / fadeOutSeconds;
        if (Alpha <= 0)
            fadingOut = statusTextShowing = false;
    }
}
