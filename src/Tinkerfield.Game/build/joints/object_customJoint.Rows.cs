/*
 * Ties the joint's settings to their rows in the parameter panel and keeps fields, ticks and
 * visible rows in step. BindRows runs on the joint's first frame; from then on a changed row
 * stores its value in a field. Ticks and choices of kind or trigger then end in
 * ChangeJointProperties, which works out from the fields which rows apply. A new kind gets there
 * by way of ToggleIsTriggeredJoint and ChangeTriggerType, so that the trigger input follows as
 * well.
 */
namespace Tinkerfield.Game.Build;

using JointType = AutoHinge.JointType;

// The joint's rows in the parameter panel: what each changes, and which apply.
public partial class object_customJoint
{
    /// <summary>
    /// These texts are the keys by which rows are bound, found, ticked and shown, so a changed text
    /// must still match its row in the panel.
    /// </summary>
    private const string KindRow = "Joint Type", TriggerRow = "Trigger Type", ObjectRow = "Joint Object Type";
    private const string SpeedRow = "Joint Motor Speed", TorqueRow = "Joint Motor Torque", MotorRow = "Use Joint Motor";
    private const string LowerRow = "Joint lower limit", UpperRow = "Joint upper limit";
    private const string WaitRow = "Wait at joint limit";
    private const string LimitsRow = "Use joint limits", ReverseRow = "Reverse at joint limit";
    private const string TriggeredRow = "Is triggered joint", ConnectorRow = "Wheel motor connector";
    private const string ParentRow = "Parent object";
    private const string NoneOption = "None";

    /// <summary>
    /// The order here is that of the dropdown and differs from the enum's: MotorUpDownControl is
    /// fifth here but third there. Look entries up by text or type, not by index.
    /// </summary>
    private static readonly (string Option, TriggerType Type)[] TriggerOptions =
    [
        ("Remove Joint", TriggerType.RemoveJoint),
        ("Motor On When Trigger Active", TriggerType.MotorOnWhenTriggerActive),
        ("Turn Motor On", TriggerType.TurnOnJointMotor),
        ("Turn Motor Off", TriggerType.TurnOffJointMotor),
        ("Motor Up Down Control", TriggerType.MotorUpDownControl),
        ("Toggle Joint Motor", TriggerType.ToggleJointMotor),
    ];

    private bool CanHaveLimits => customJointType is JointType.HingeJoint or JointType.SliderJoint;

    private bool CanHaveMotor => CanHaveLimits || customJointType == JointType.WheelJoint;

    /// <summary>
    /// A name that is no JointType leaves the kind as it is, yet the rest still runs and brings the
    /// panel back in line.
    /// </summary>
    public void ChangeJointType(string newType)
    {
        if (Enum.GetNames<JointType>().Contains(newType))
            customJointType = Enum.Parse<JointType>(newType);

        // The enum's value serves as the position in JointTypes, which holds only while the enum
        // counts up from 0 without gaps.
        this.FindDropdown(KindRow)?.newValue = (int)customJointType;
        // Both flags are cut down to what the new kind allows before ToggleIsTriggeredJoint acts
        // on them. Going from wheel to hinge clears the connector but keeps the trigger; going on
        // to a slider clears that too.
        Tick(ConnectorRow, wheelMotorConnector &= customJointType == JointType.WheelJoint);
        Tick(TriggeredRow, isTriggeredJoint &= customJointType is JointType.HingeJoint or JointType.WheelJoint);
        // Choosing a slider turns limits on, and ChangeJointProperties ticks the row later. A
        // change from there to a hinge leaves them on, while a change to a wheel clears them.
        useJointLimits |= customJointType == JointType.SliderJoint;
        if (joint.Exists())
            joint.ChangeHingeType(customJointType);

        ShowSymbol();
        ToggleIsTriggeredJoint(isTriggeredJoint);
    }

    /// <summary>Gives the trigger input the kind of connector that the joint's settings call for.</summary>
    public void ChangeTriggerType()
    {
        // The connector is tested first and outranks the trigger type: with MotorUpDownControl
        // also set, the input becomes Base, not SingleAxis.
        Wire.ChangeTriggerType(
            wheelMotorConnector ? ObjectTrigger.TriggerType.Base
            : triggerType == TriggerType.MotorUpDownControl ? ObjectTrigger.TriggerType.SingleAxis
            : ObjectTrigger.TriggerType.Button);
        ChangeJointProperties();
    }

    /// <summary>Shows the rows that apply, and switches off what the kind cannot have.</summary>
    public void ChangeJointProperties()
    {
        // These two come first because the row conditions below read the corrected flags. For a
        // spring joint both end up false, which hides the limit sliders and the reverse row.
        Tick(MotorRow, useJointMotor &= CanHaveMotor);
        Tick(LimitsRow, useJointLimits &= CanHaveLimits);

        this.ShowRows(CanHaveMotor, MotorRow);
        // Speed and torque depend on whether the kind can have a motor, not on whether it is
        // switched on. Other kinds show them too, unless the trigger type is RemoveJoint.
        this.ShowRows(CanHaveMotor || triggerType != TriggerType.RemoveJoint, SpeedRow, TorqueRow);
        this.ShowRows(CanHaveLimits, LimitsRow);
        this.ShowRows(useJointLimits, LowerRow, UpperRow, WaitRow);
        this.ShowRows(useJointLimits && useJointMotor, ReverseRow);
        // On a wheel, ticking either the trigger or the connector hides the other's row, so one
        // has to be unticked before the other can be chosen.
        this.ShowRows(!wheelMotorConnector, TriggeredRow);
        this.ShowRows(isTriggeredJoint, TriggerRow);
        this.ShowRows(customJointType == JointType.WheelJoint && !isTriggeredJoint, ConnectorRow);

        // Both limit sliders share one maximum, in the unit of the kind: by default 359 degrees
        // for a hinge, or 1000 tenths, which is 100 world units, for a slider.
        var reach = customJointType == JointType.SliderJoint ? sliderJointMaxLimit : hingeJointMaxLimit;
        this.FindSlider(LowerRow)?.sliderMax = reach;
        this.FindSlider(UpperRow)?.sliderMax = reach;
        ShowGroupOfKind();
        UpdateAngleMarkers();
        UpdateInfoBox();
    }

    public void HideAllUIProperties()
    {
        foreach (var group in GetAll<JointPropertyGroup>())
            group.HideGUI();
    }

    /// <summary>
    /// Hiding all groups first leaves at most one showing. Outside build mode, or for a kind
    /// without a group, none shows.
    /// </summary>
    private void ShowGroupOfKind()
    {
        HideAllUIProperties();
        if (GameVariables.buildMode)
            GetAll<JointPropertyGroup>().FirstOrDefault(group => group.Kind == customJointType)?.ShowGUI();
    }

    private void BindRows()
    {
        BindDropdowns();
        foreach (var row in GetAll<component_GUIText>())
            row.Initialise(row.textboxName, "", false, false, false);
        BindCheckBoxes();
        // The sliders only store their number, without a call to ChangeJointProperties, because no
        // row's visibility depends on it.
        this.BindSlider("Joint Break Torque", jointTorque, value => jointTorque = value);
        this.BindSlider(SpeedRow, motorSpeed, value => motorSpeed = value);
        this.BindSlider(TorqueRow, motorTorque, value => motorTorque = value);
        this.BindSlider(LowerRow, lowerLimit, value => lowerLimit = value);
        this.BindSlider(UpperRow, upperLimit, value => upperLimit = value);
        this.BindSlider(WaitRow, waitAtJointLimitSeconds, value => waitAtJointLimitSeconds = value);
        foreach (var group in GetAll<JointPropertyGroup>())
            group.Initialise(hideGUIOnCreation: true);
    }

    private void BindCheckBoxes()
    {
        Bind(MotorRow, useJointMotor, on => useJointMotor = on);
        Bind("Infinite joint strength", infiniteJointStrength, on => infiniteJointStrength = on);
        Bind("Lock Joint to Centre", lockWheelJointToCentre, ToggleLockWheelJointToCentre);
        Bind("Joint attaches to background", attachJointToBackground, ToggleJointAttachesToBackground);
        Bind(TriggeredRow, isTriggeredJoint, ToggleIsTriggeredJoint);
        Bind(ConnectorRow, wheelMotorConnector, ToggleWheelMotorConnector);
        Bind("Disable Joint", disableJoint, on => disableJoint = on);
        Bind(LimitsRow, useJointLimits, on => useJointLimits = on);
        Bind(ReverseRow, reverseAtJointLimit, on => reverseAtJointLimit = on);

        // The change runs first, since ChangeJointProperties reads the fields that it sets.
        void Bind(string row, bool isOn, Action<bool> change) => this.BindCheckBox(row, isOn, on =>
        {
            change(on);
            ChangeJointProperties();
        });
    }

    private void BindDropdowns()
    {
        JointTypes = [.. Enum.GetNames<JointType>()];
        TriggerTypes = [.. TriggerOptions.Select(entry => entry.Option)];
        if (string.IsNullOrEmpty(selectedJointObjectType))
            selectedJointObjectType = NoneOption;

        this.EnsureDropdown(KindRow, "Object Parameters/JointType")
            .Bind(JointTypes, customJointType.ToString(), ChangeJointType);
        // The setting is stored as a TriggerType, so the table is searched by type to find the
        // text to select.
        this.EnsureDropdown(TriggerRow, "Behaviour Parameters/TriggerType").Bind(
            TriggerTypes, Array.Find(TriggerOptions, entry => entry.Type == triggerType).Option,
            ChooseTrigger, isAIOption: true);
        this.EnsureDropdown(ObjectRow, "Effect Parameters/JointObjectType").Bind(
            jointObjectTypes.ConvertAll(template => template.Placeable().friendlyName), selectedJointObjectType,
            name => selectedJointObjectType = name, isEffectOption: true);
    }

    private void ChooseTrigger(string option)
    {
        // For an unknown text Array.Find returns a default entry, whose type is the enum's first
        // member, RemoveJoint.
        triggerType = Array.Find(TriggerOptions, entry => entry.Option == option).Type;
        ChangeTriggerType();
    }

    private void ToggleIsTriggeredJoint(bool on)
    {
        isTriggeredJoint = on;
        // The connector uses the same trigger input, so the input is given up here only when
        // neither setting needs it.
        if (!on && !wheelMotorConnector)
            Wire.TurnOffTrigger(true);
        ChangeTriggerType();
        ShowTriggerInput();
    }

    private void ToggleWheelMotorConnector(bool on)
    {
        wheelMotorConnector = on;
        ChangeTriggerType();
        ShowTriggerInput();
    }

    private void ToggleLockWheelJointToCentre(bool on)
    {
        lockWheelJointToCentre = on;
        CentreIfLocked();
    }

    private void ToggleJointAttachesToBackground(bool on)
    {
        attachJointToBackground = on;
        joint.OrNone()?.RemoveHinge();
        KeepPointOnParent();
    }

    private void ShowTriggerInput()
    {
        if (isSelected && GameVariables.buildMode && (isTriggeredJoint || wheelMotorConnector))
            Wire.TurnOnTrigger();
        else
            Wire.TurnOffTrigger(false);
    }

    /// <summary>
    /// The flag is worked out as an argument, before the row is looked up, so a call such as the
    /// one for MotorRow corrects its field even if the row is missing.
    /// </summary>
    private void Tick(string row, bool on) => this.FindCheckBox(row)?.IsChecked = on;

    /// <summary>All joints share these two lines of the panel, so only the selected one writes them.</summary>
    private void ShowNames()
    {
        if (!isSelected)
            return;

        // A partner counts only while the joint point reports a connection; otherwise NameOf gets
        // null and returns the text for none.
        var partner = joint.OrNone() is { jointIsConnected: true } point ? point.otherConnectedBody : null;

        // A joint that holds its object against the world names the world, not the object that it sits on.
        var connected = JointConnected && (attachJointToBackground || (partner.Exists() && partner == parentObject))
            ? Texts.Get("Joints/Background")
            : NameOf(partner);
        foreach (var row in GetAll<component_GUIText>())
        {
            // Any text row that is not the parent's gets the connected object's name.
            var (term, name) = row.textboxName == ParentRow
                ? ("Joints/Parent", NameOf(parentObject))
                : ("Joints/Connected", connected);
            row.ChangeTextString($"{Texts.Get(term)}: {name}");
        }

        // An object without a friendly name is shown by its owner's name, untranslated.
        static string NameOf(tumbleGameObject? named) =>
            named.IsNone() ? Texts.Get("Joints/None")
            : named.friendlyName is { Length: > 0 } name ? Texts.ObjectName(name) : named.Owner.Name;
    }
}
