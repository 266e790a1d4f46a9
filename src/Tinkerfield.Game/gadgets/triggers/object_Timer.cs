/*
 * Holds the settings of four independent colour cycles and leaves the timing to one TimerCycle for
 * each. OnFirstFrame binds the settings to sliders and check boxes, and OnFrame runs the cycles
 * outside build mode and then sets the lamps. Start signals from another controller flip the
 * cycles on or off.
 */
using static Tinkerfield.Game.Shell.ActionButtonConnector;

namespace Tinkerfield.Game.Gadgets;

/// <summary>Four timers, one for each colour, that start and stop their machines in play. Times are seconds.</summary>
public class object_Timer : tumbleToyObject, iHasTrigger
{
    /// <summary>
    /// With a delay of 2 and a time of 3, a repeating colour starts its machines at about 2
    /// seconds, stops them at 5 and starts them again at 7.
    /// </summary>
    public float yellowDelayTimerTime, yellowTimerTime;
    public bool yellowTimerIsOn = true, yellowTimerRepeats = true;
    public float blueDelayTimerTime, blueTimerTime;
    public bool blueTimerIsOn = true, blueTimerRepeats = true;
    public float greenDelayTimerTime, greenTimerTime;
    public bool greenTimerIsOn = true, greenTimerRepeats = true;
    public float redDelayTimerTime, redTimerTime;
    public bool redTimerIsOn = true, redTimerRepeats = true;

    /// <summary>By <see cref="ButtonColor"/>; each shows while its colour's machines are started.</summary>
    [DoNotSerialize] public SpriteVisual[] lamps = [];

    private readonly TimerCycle yellow, blue, green, red;

    public object_Timer()
    {
        // The lambda reads the field when a cycle ends, so a change made while it runs still
        // counts.
        yellow = new TimerCycle(this, ButtonColor.Yellow, () => yellowTimerRepeats);
        blue = new TimerCycle(this, ButtonColor.Blue, () => blueTimerRepeats);
        green = new TimerCycle(this, ButtonColor.Green, () => greenTimerRepeats);
        red = new TimerCycle(this, ButtonColor.Red, () => redTimerRepeats);
    }

    public void StartTriggerAction()
    {
        // Each colour flips by itself: with yellow on and blue off, one signal leaves yellow off
        // and blue on.
        yellow.Toggle(ref yellowTimerIsOn);
        blue.Toggle(ref blueTimerIsOn);
        green.Toggle(ref greenTimerIsOn);
        red.Toggle(ref redTimerIsOn);
    }

    /// <summary>
    /// A stop signal changes nothing, so the flip made by a start signal lasts until the next one.
    /// </summary>
    public void StopTriggerAction() { }

    public void StartSecondaryTriggerAction() { }

    protected override void OnFirstFrame()
    {
        this.BindSlider("Yellow Timer Delay", yellowDelayTimerTime, value => yellowDelayTimerTime = value);
        this.BindSlider("Yellow Timer", yellowTimerTime, value => yellowTimerTime = value);
        // The box only sets the flag and doesn't call Toggle: unticking it pauses the timers where
        // they are and raises no stop event.
        this.BindCheckBox("Yellow Timer Is On", yellowTimerIsOn, isOn => yellowTimerIsOn = isOn);
        // The assignment also passes the new value on, so ticking the box restarts a cycle that
        // has run out, while unticking it leaves the present round to finish.
        this.BindCheckBox("Yellow Timer Repeats", yellowTimerRepeats, on => yellow.Resume(yellowTimerRepeats = on));

        this.BindSlider("Blue Timer Delay", blueDelayTimerTime, value => blueDelayTimerTime = value);
        this.BindSlider("Blue Timer", blueTimerTime, value => blueTimerTime = value);
        this.BindCheckBox("Blue Timer Is On", blueTimerIsOn, isOn => blueTimerIsOn = isOn);
        this.BindCheckBox("Blue Timer Repeats", blueTimerRepeats, on => blue.Resume(blueTimerRepeats = on));

        this.BindSlider("Green Timer Delay", greenDelayTimerTime, value => greenDelayTimerTime = value);
        this.BindSlider("Green Timer", greenTimerTime, value => greenTimerTime = value);
        this.BindCheckBox("Green Timer Is On", greenTimerIsOn, isOn => greenTimerIsOn = isOn);
        this.BindCheckBox("Green Timer Repeats", greenTimerRepeats, on => green.Resume(greenTimerRepeats = on));

        this.BindSlider("Red Timer Delay", redDelayTimerTime, value => redDelayTimerTime = value);
        this.BindSlider("Red Timer", redTimerTime, value => redTimerTime = value);
        this.BindCheckBox("Red Timer Is On", redTimerIsOn, isOn => redTimerIsOn = isOn);
        this.BindCheckBox("Red Timer Repeats", redTimerRepeats, on => red.Resume(redTimerRepeats = on));

        base.OnFirstFrame();
    }

    protected override void OnFrame()
    {
        if (!GameVariables.buildMode)
        {
            yellow.Run(yellowTimerIsOn, yellowDelayTimerTime, yellowTimerTime);
            blue.Run(blueTimerIsOn, blueDelayTimerTime, blueTimerTime);
            green.Run(greenTimerIsOn, greenDelayTimerTime, greenTimerTime);
            red.Run(redTimerIsOn, redDelayTimerTime, redTimerTime);
        }

        // The colour's number is the index into lamps, and a colour beyond the array's end is
        // skipped. This runs in build mode too, where the timers stand still but a lamp can stay
        // lit.
        foreach (var cycle in (ReadOnlySpan<TimerCycle>)[yellow, blue, green, red])
            lamps.ElementAtOrDefault((int)cycle.Colour)?.Enabled = cycle.Duration.TimerOn;
        base.OnFrame();
    }
}
