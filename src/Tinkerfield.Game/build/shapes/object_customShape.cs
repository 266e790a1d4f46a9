namespace Tinkerfield.Game.Build;

/// <summary>
/// A shape that the player has drawn. This file holds the fields, whose order is the file format, and the life cycle.
/// </summary>
public partial class object_customShape : tumbleGameObject, iHasTrigger
{
    public enum ComponentType
    {
        None,
        BulletWeapon,
        ProjectileLauncher,
        ObjectCannon,
        RocketBooster,
        DirectionalThruster,
        Explosive,
    }

    /// <summary>The shape is a decal: it sticks to another object and takes no part in physics.</summary>
    public bool decorationOnly;
    public bool showOutline = true;
    public int savedSortingOrder;

    /// <summary>In play the shape has no body and no joints.</summary>
    public bool staticObject;
    public bool lineShape;
    [DoNotSerialize] public Template componentDirectionMarkerPrefab = null!;
    public object_componentDirectionMarker? componentDirectionMarker;
    [DoNotSerialize] public Template componentDirectionRotationWidgetPrefab = null!;
    public object_directionMarkerRotationWidget? componentDirectionRotationWidget;
    [DoNotSerialize] public Template jointSelectionWidgetPrefab = null!;
    public object_jointSelectionWidget? jointSelectionWidget;
    public ComponentType selectedComponentType;
    public Template bulletObj = null!;

    /// <summary>The outline, in the shape's own space despite the name.</summary>
    public List<Vector2> WorldCoords = [];
    public Vector2 savedPos;
    public string customName = "";
    public string texture = "";

    /// <summary>The width of a line shape, in its own units.</summary>
    public float lineWidth;

    /// <summary>The mass of a square unit of a newly drawn shape.</summary>
    [DoNotSerialize] public float massPerArea = 1;

    private bool hasRows;
    private bool lateUpdateStaticShape;

    public object_componentDirectionMarker? DirectionMarker => componentDirectionMarker;

    public void OnLoad()
    {
        SetSortingOrder(layerOffset);
        Dress();
        if (hasRows)
            ChangeComponentType(selectedComponentType);
    }

    public override void Save()
    {
        var massBeforePlay = storedMass;
        savedPos = Transform.Position;
        base.Save();

        // In play a static shape has no body to weigh.
        if (!Has<Body>())
            storedMass = massBeforePlay;
    }

    public override void ResetObject() => Transform.Angle = 0;

    public override void KinematicsOn()
    {
        if (!Has<Body>())
        {
            baseRigidBody = Owner.Add<Body>(body => body.Mass = storedMass);
            UpdateConstraints();
        }

        base.KinematicsOn();
        Require<Body>().Simulated = true;
        lateUpdateStaticShape = false;
    }

    public override void KinematicsOff(bool start)
    {
        base.KinematicsOff(start);
        if (decorationOnly)
            Get<Body>()?.Simulated = false;
        ReadySpecialComponent();
        lateUpdateStaticShape = staticObject && !decorationOnly;
    }

    public override void OnSelection()
    {
        base.OnSelection();
        if (isMultiSelected || !hasRows || !GameVariables.buildMode)
            return;

        ShowScale();
        ChangeComponentType(selectedComponentType);
    }

    public override void OnDeselection(bool updateInfoBox)
    {
        HideAllGui();
        base.OnDeselection(updateInfoBox);
    }

    protected override void OnCreated()
    {
        EventManager.StartListening("Load", this, OnLoad);
        if (childrenOfParent.Count > 1)
            childrenOfParent = [Owner];
        base.OnCreated();
    }

    protected override void OnFirstFrame()
    {
        if (initialised)
            RebuildForm();

        (initialised, hasRows) = (true, true);
        BindRows();
        base.OnFirstFrame();
        MakeMissingWidgets();
        if (decorationOnly)
            SetDecalAbilities();
        ChangeComponentType(selectedComponentType);
    }

    protected override void OnPhysicsStep()
    {
        if (GameVariables.buildMode)
            savedPos = Transform.Position;
        else
            SteerBooster();
        base.OnPhysicsStep();
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (!lateUpdateStaticShape)
            return;

        // Not at the switch itself, because objects that switch later may still add joints to this one.
        lateUpdateStaticShape = false;
        storedMass = Mass;
        if (Get<Body>() is { } body && HoldsAnotherBody(body))
        {
            // The joints hold their other ends where the shape stands, as they would hold them to the world.
            body.Kind = BodyKind.Static;
            return;
        }

        foreach (var joint in GetAll<Joint>())
            joint.DestroyNow();
        Get<Body>()?.DestroyNow();
    }

    /// <summary>
    /// Whether a joint ties another object's body to this one: one made on it, or one of its own points'.
    /// </summary>
    private bool HoldsAnotherBody(Body body) =>
        Array.Exists(GetAll<Joint>(), joint => joint.ConnectedBody.Exists() && joint.ConnectedBody != body)
        || Array.Exists(GetAllInTree<AutoHinge>(), point => point.joint.OrNone()?.ConnectedBody == body);
}
