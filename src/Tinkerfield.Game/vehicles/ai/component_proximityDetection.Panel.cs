/*
 * Ties the sensor's settings to rows that the player can edit, and draws its range.
 * BindDescriptors makes or takes over the rows, fills them from the sensor's fields and attaches a
 * handler to each; the handlers copy a changed row back into the field that the scan reads. The
 * physics step makes and removes the range circle, and the range slider's handler resizes it.
 */
namespace Tinkerfield.Game.Vehicles;

// The sensor's rows in the parameter panel, and the circle that shows its range.
public partial class component_proximityDetection
{
    private const string TermGroup = "Behaviour Parameters/";
    private const float CircleWidth = 0.2f;

    private component_GUICheckBox? sensorOnCheckbox, detectSelectedToy, detectAllToys;
    private component_GUICheckBox? detectScenarioObjects, detectAll, detectRagdolls;
    private component_GUISlider? detectionRange;
    private tumbleGameObject? parent;
    private SceneObject? rangeCircle;

    public void UpdateProximitySensor(
        tumbleGameObject trackingObject, float trackingRange, bool trackSelectedToy, bool trackAllToys,
        bool trackRagdolls, bool trackScenarioObjects, bool trackAllObjects)
    {
        // The slider stands for the whole panel: before BindDescriptors has run, the call changes
        // nothing, not even the tracked object.
        if (detectionRange.IsNone())
            return;

        this.trackingObject = trackingObject;
        detectionRange.DirectSliderValue = this.trackingRange = trackingRange;
        // Unlike the range, the five filter flags are not assigned here. They get their values
        // from the boxes, through the Toggle methods.
        detectSelectedToy.OrNone()?.ChangeToggleValue(trackSelectedToy);
        detectAllToys.OrNone()?.ChangeToggleValue(trackAllToys);
        detectRagdolls.OrNone()?.ChangeToggleValue(trackRagdolls);
        detectAll.OrNone()?.ChangeToggleValue(trackAllObjects);
        detectScenarioObjects.OrNone()?.ChangeToggleValue(trackScenarioObjects);
    }

    public void HideGUIComponents(bool hide) { }

    public void ToggleSensorOn() => Read(sensorOnCheckbox, ref sensorOn);

    public void ToggleTrackSelectedToy() => Read(detectSelectedToy, ref trackSelectedToy);

    public void ToggleTrackAllToys() => Read(detectAllToys, ref trackAllToys);

    public void ToggleTrackRagdolls() => Read(detectRagdolls, ref trackRagdolls);

    public void ToggleTrackAllObjects() => Read(detectAll, ref trackAllObjects);

    public void ToggleTrackScenarioObjects() => Read(detectScenarioObjects, ref trackScenarioObjects);

    public void UpdateDetectionRange()
    {
        // Without a slider the range stays as it is.
        trackingRange = detectionRange.OrNone()?.SliderValue ?? trackingRange;
        Utilities.AdjustCircleRadius(rangeCircle, trackingRange);
    }

    public void UpdateDetectionRangeMax()
    {
        Log.Info("updating " + GameVariables.maxSensorRange);
        detectionRange.OrNone()?.SliderMax = GameVariables.maxSensorRange;
    }

    protected override void OnFirstFrame()
    {
        parent = GetInAncestors<tumbleGameObject>();
        EventManager.StartListening("UpdateRangeMax", this, UpdateDetectionRangeMax);
        base.OnFirstFrame();
    }

    protected override void OnPhysicsStep()
    {
        // The circle belongs to a selected toy in build mode with its sensor on. As soon as one of
        // these ends it is destroyed, and the field is cleared so that the next selection draws a
        // new one.
        if (!GameVariables.buildMode || !sensorOn || parent.IsNone() || !parent.isSelected)
        {
            rangeCircle.OrNone()?.Destroy();
            rangeCircle = null;
        }
        else if (rangeCircle.IsNone())
        {
            // Drawn once with the range of this moment; later changes reach it through
            // UpdateDetectionRange. As a child of the base object it moves along with the toy.
            rangeCircle = Utilities.DrawCircle(null, trackingRange, CircleWidth, Colour.Blue, sortingOrder: 1);
            rangeCircle.Transform.Position = parent.GetBase().Transform.Position;
            rangeCircle.SetParent(parent.GetBase().Owner);
        }
    }

    /// <summary>
    /// A missing box leaves the flag unchanged, so a sensor without a panel keeps its settings.
    /// </summary>
    private static void Read(component_GUICheckBox? box, ref bool flag) => flag = box.OrNone()?.isChecked ?? flag;

    /// <summary>Descriptors that are already there, as in a copy, are taken over, so each exists once.</summary>
    private void BindDescriptors()
    {
        sensorOnCheckbox = BindBox("Sensor On", sensorOn, ToggleSensorOn);
        detectSelectedToy = BindBox("Detect Selected Toy", trackSelectedToy, ToggleTrackSelectedToy);
        detectAllToys = BindBox("Detect All Toys", trackAllToys, ToggleTrackAllToys);
        detectScenarioObjects = BindBox("Detect Scenario Objects", trackScenarioObjects, ToggleTrackScenarioObjects);
        detectAll = BindBox("Detect All", trackAllObjects, ToggleTrackAllObjects);
        detectRagdolls = BindBox("Detect Ragdolls", trackRagdolls, ToggleTrackRagdolls);
        // The |= only ever switches the mark on, so the static mode row keeps whatever value it
        // had.
        foreach (var box in GetAll<component_GUICheckBox>())
            box.isAIOption |= box.checkboxName != tumbleGameObject.StaticModeRow;

        var slider = detectionRange = this.EnsureSlider("Sensor Range", TermGroup + "SensorRange", 1, 1);
        (slider.sliderMax, slider.isAIOption) = (GameVariables.maxSensorRange, true);
        slider.Initialise(trackingRange);
        Rebind(slider, UpdateDetectionRange);
    }

    private component_GUICheckBox BindBox(string name, bool isOn, Action changed)
    {
        // The term is the name without its spaces: "Detect All Toys" gives "Behaviour
        // Parameters/DetectAllToys".
        var box = this.EnsureCheckBox(name, TermGroup + name.Replace(" ", ""));
        box.Initialise(isOn, name, isAIOption: true, isEffectOption: false, createHelpText: false);
        Rebind(box, changed);
        return box;
    }

    private void Rebind(INamedDescriptor descriptor, Action handler)
    {
        // Initialise can run more than once for the same row. Without this removal the handler
        // would be attached again each time.
        EventManager.StopListening(descriptor.ChangeEvent, handler);
        descriptor.Listen(this, handler);
    }
}
