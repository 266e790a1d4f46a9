namespace Tinkerfield.Game.Build;

using JointType = AutoHinge.JointType;

/// <summary>
/// The joint that the player places. It sits on one object, its parent, and its joint point ties that to whatever else
/// lies under it. This file holds the fields, whose order is the file format, and the engine's hooks.
/// </summary>
public partial class object_customJoint : tumbleGameObject, iHasTrigger
{
    private const float LockedAlpha = 0.5f;

    public enum TriggerType
    {
        RemoveJoint,
        MotorOnWhenTriggerActive,
        MotorUpDownControl,
        TurnOnJointMotor,
        TurnOffJointMotor,
        ToggleJointMotor,
    }

    [DoNotSerialize] public Sprite fixedJointSprite = null!, wheelJointSprite = null!, hingeJointSprite = null!;
    [DoNotSerialize] public Sprite springJointSprite = null!, sliderJointSprite = null!;
    public JointType customJointType;
    public List<string> JointTypes = [];
    public List<string> TriggerTypes = [];

    /// <summary>What can be shown at the joint in play, such as a bolt head.</summary>
    [DoNotSerialize] public List<Template> jointObjectTypes = [];
    public string selectedJointObjectType = "";
    [DoNotSerialize] public tumbleGameObject? jointConnectionObject;
    [DoNotSerialize] public SceneObject? jointMarkerObject, jointObjectObject;
    public bool lockWheelJointToCentre;
    public bool isTriggeredJoint;
    public bool useJointMotor;
    public bool useJointLimits;
    public bool reverseAtJointLimit;
    public bool infiniteJointStrength;
    public bool attachJointToBackground;
    public bool isDraggableIntoPosition;
    public bool wheelMotorConnector;
    public bool disableJoint;
    public bool connectOnStart;
    public tumbleGameObject? connectOnStartToObject;
    [DoNotSerialize] public SceneObject lowerAngleMarker = null!, upperAngleMarker = null!, angleMiddleMarker = null!;
    [DoNotSerialize] public Colour attachedColour = Colour.Green, notAttachedColour = Colour.Red;
    [DoNotSerialize] public tumbleGameObject? parentObject;
    public AutoHinge? joint;

    /// <summary>The force, and the torque, at which the joint breaks.</summary>
    public float jointTorque = 250;
    public float motorSpeed = 250;
    public float motorTorque = 10_000;

    /// <summary>Degrees for a hinge; tenths of a world unit for a slider.</summary>
    public float lowerLimit, upperLimit;
    public float movementModifier;
    public TriggerType triggerType;

    /// <summary>The slider's axis, in degrees from the parent's up.</summary>
    public float sliderRotation;
    public float hingeJointMaxLimit = 359;
    public float sliderJointMaxLimit = 1000;
    public float waitAtJointLimitSeconds;

    private string? newType;
    private bool hasRows;

    /// <summary>Whether the joint sits on a parent.</summary>
    public bool JointConnected => parentObject.Exists();

    private ObjectTrigger Wire => Require<ObjectTrigger>();

    private component_GUIWheeljointProperties WheelGroup => Require<component_GUIWheeljointProperties>();

    private component_GUISpringJointProperties SpringGroup => Require<component_GUISpringJointProperties>();

    private component_GUIHingeJointProperties HingeGroup => Require<component_GUIHingeJointProperties>();

    private component_GUISliderJointProperties SliderGroup => Require<component_GUISliderJointProperties>();

    /// <summary>Changes the kind as soon as the joint has its rows.</summary>
    public void ChangeJointTypeByText(string newType) => this.newType = newType;

    public string JointDescription(string type) =>
        Enum.GetNames<JointType>().Contains(type) ? Texts.Get("Joint Description/" + type[..^"Joint".Length]) : "";

    public void OnLoad()
    {
        // A landscape is not part of the saved tree, so a joint that sat on one comes back with only its point.
        if (parentOfChildren.Exists() && parentOfChildren != this)
            ConnectToParent(parentOfChildren);
        else if (Has<AutoHinge>())
            ConnectToParent(null);

        if (JointConnected)
            CreateJointObject();
        if (hasRows)
            PostInit();
    }

    /// <summary>Brings the symbol, the rows, the markers and the trigger input in line with the settings.</summary>
    public void PostInit()
    {
        ShowSymbol();
        ShowTriggerInput();
        ShowNames();
        ChangeJointProperties();
    }

    public override void OnSelection()
    {
        // While it is a whole of its own, dragging moves the joint and not the object under it.
        isParent |= parentObject.OrNone()?.memberOfConstructionGroup.IsNone() ?? true;
        base.OnSelection();
        if (hasRows)
            PostInit();
    }

    public override void OnDeselection(bool updateInfoBox)
    {
        isParent = !JointConnected;
        base.OnDeselection(updateInfoBox);
        Wire.TurnOffTrigger(false);
        UpdateAngleMarkers();
    }

    protected override void OnCreated()
    {
        EventManager.StartListening("Load", this, OnLoad);
        base.OnCreated();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        joint = Get<AutoHinge>();
        BindRows();
        initialised = hasRows = true;
        if (connectOnStart && connectOnStartToObject.Exists())
        {
            ConnectToParent(connectOnStartToObject);
            CreateJointObject();
        }

        ChangeTriggerType();
        PostInit();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (GameVariables.buildMode)
            UpdateAngleMarkers();
    }

    protected override void OnLateFrame()
    {
        if (!hasRows || newType is not { } kind)
            return;

        newType = null;
        ChangeJointType(kind);
    }

    protected override void OnPhysicsStep()
    {
        if (!GameVariables.buildMode)
        {
            ReverseAtLimit();
        }
        else if (hasRows)
        {
            KeepPointOnParent();
            ShowNames();
        }
    }

    private void ShowSymbol()
    {
        var symbol = Require<SpriteVisual>();
        symbol.Tint = (JointConnected ? attachedColour : notAttachedColour).WithAlpha(isLocked ? LockedAlpha : 1);
        symbol.Sprite = customJointType switch
        {
            JointType.WheelJoint => wheelJointSprite,
            JointType.HingeJoint => hingeJointSprite,
            JointType.SpringJoint => springJointSprite,
            JointType.SliderJoint => sliderJointSprite,
            _ => fixedJointSprite,
        };
    }
}
