/*
 * Switches a box-shaped wind, its loop sound and a lamp together. The setting fanIsOn is kept
 * apart from whether the fan blows: Blow takes the latter as its argument, and the lamp shows the
 * former, so the lamp can be green in build mode while the air is still. The distance and force
 * sliders only store values, which SetFanParameters hands to the effector when KinematicsOff runs.
 */
namespace Tinkerfield.Game.Gadgets;

/// <summary>Blows at everything in a box along its negative x axis. Each start signal switches it over.</summary>
public class object_fan : tumbleGameObject, iHasTrigger
{
    /// <summary>From the fan's centre to the near edge of the box.</summary>
    private const float effectorDistanceDelta = 2.36f;
    private const float SoundFadeSeconds = 0.5f;

    public bool fanIsOn = true;
    public float fanEffectDistance;
    public float fanForceMagnitude;
    public float fanForceDistanceScale;
    public BoxCollider effectorCollider = null!;
    public PointEffector pointEffector = null!;
    [DoNotSerialize] public Sound? fanLoopAudio;
    public SceneObject? light;

    private int fanLoopAudioID;

    public void ToggleFanIsOn()
    {
        // Without a checkbox the setting stays as it is. The wind itself is left alone here.
        fanIsOn = this.FindCheckBox("Fan is on")?.isChecked ?? fanIsOn;
        light.ShowOn(fanIsOn);
    }

    public void SetFanParameters()
    {
        effectorCollider.Size = effectorCollider.Size with { X = fanEffectDistance };
        // The box grows away from the fan while its near edge stays put: a distance of 10 puts the
        // centre at -7.36 and the edges at -2.36 and -12.36.
        effectorCollider.Offset = effectorCollider.Offset with { X = -fanEffectDistance / 2 - effectorDistanceDelta };
        (pointEffector.ForceMagnitude, pointEffector.DistanceScale) = (fanForceMagnitude, fanForceDistanceScale);
    }

    public void StartTriggerAction()
    {
        fanIsOn = !fanIsOn;
        Blow(fanIsOn && !GameVariables.buildMode);
    }

    public void StopTriggerAction() { }

    public void StartSecondaryTriggerAction() { }

    public override void KinematicsOn()
    {
        Blow(false);
        base.KinematicsOn();
    }

    public override void KinematicsOff(bool start)
    {
        Blow(fanIsOn);
        SetFanParameters();
        base.KinematicsOff(start);
    }

    protected override void OnFirstFrame()
    {
        this.BindCheckBox("Fan is on", fanIsOn, _ => ToggleFanIsOn());
        this.BindSlider("Fan effect distance", fanEffectDistance, value => fanEffectDistance = value);
        this.BindSlider("Fan force magnitude", fanForceMagnitude, value => fanForceMagnitude = value);
        this.BindSlider("Fan force distance scale", fanForceDistanceScale, value => fanForceDistanceScale = value);
        Blow(fanIsOn && !GameVariables.buildMode);
        base.OnFirstFrame();
    }

    /// <summary>The box's object also carries the look of the wind.</summary>
    private void Blow(bool blows)
    {
        if (effectorCollider.Exists())
            effectorCollider.Owner.Active = effectorCollider.UsedByEffector = blows;
        light.ShowOn(fanIsOn);

        var sounds = SoundManager.instance;
        // The old loop stops first, so that calling Blow(true) twice does not leave two loops
        // playing. An id of 0 stands for no loop.
        sounds.StopSound(fanLoopAudioID);
        fanLoopAudioID =
            blows ? sounds.PlayLoopingSFX(fanLoopAudio, 1, GetBase().Transform, SoundFadeSeconds, SoundFadeSeconds) : 0;
    }
}
