namespace Tinkerfield.Game.Build;

/// <summary>
/// Makes a spline a landscape: lists it in the world, keeps its collider in step and lets the player edit it.
/// </summary>
public partial class SimpleRuntimeEditor : Behaviour
{
    public const int FewestPoints = 3;

    public ControlType activeControlType = ControlType.NotSelected;
    public Spline splineShape = null!;
    public bool isMainLandscape;
    public bool isMoonLandscape;
    public int controlSpacing;
    public Template controlPointPrefab = null!;
    public Template handleControlPointPrefab = null!;
    public Template handleLinePrefab = null!;
    public float maxSelectionRange = 2;
    public Transform controlParent = null!;
    public bool doNotAddToWorldSplines;

    private LandscapeMarkers? markers;
    private bool isInitialised;

    /// <summary>The kinds of marker, in the order in which a touch considers those of one point.</summary>
    public enum ControlType
    {
        Point,
        InCtrl,
        OutCtrl,
        NotSelected,
    }

    private bool IsBuiltIn => isMainLandscape || isMoonLandscape;

    /// <summary>
    /// Takes up the shape as it now is. Call it again whenever points were added, removed or replaced.
    /// </summary>
    public void Initialise()
    {
        if (!doNotAddToWorldSplines && !isInitialised)
            WorldManager.instance.LandscapeSplines.Add(this);
        isInitialised = true;

        if (HasSelection)
            ClearActiveControl();
        SetGizmos();
        RebuildCollider();
    }

    /// <summary>Called on entering and leaving the title screen, which needs nothing of a landscape.</summary>
    public void SetupMainLandscape()
    {
    }

    /// <summary>While building, a built-in landscape is a solid polygon, so that its inside can be touched.</summary>
    public void BuildModeOn()
    {
        if (IsBuiltIn)
            CollideAs(SplineCollision.Polygon);
    }

    /// <summary>In play, a built-in landscape is a chain of edges, which has no seams to catch a wheel.</summary>
    public void BuildModeOff() => CollideAs(IsBuiltIn ? SplineCollision.Edge : splineShape.Collision);

    public void ShowGizmos() => ShowMarkers(true);

    public void HideGizmos()
    {
        ShowMarkers(false);
        Select(NoControl);
    }

    public void SetGizmos()
    {
        if (markers.IsNone())
            markers = controlParent.Owner.AddChild($"{Owner.Name} markers")
                .Add<LandscapeMarkers>(m => m.landscape = this);
        ShowMarkers(GameVariables.LandscapeEditMode);
    }

    public void DeleteSplineControls()
    {
        if (HasSelection)
            ClearActiveControl();
        markers.OrNone()?.Owner.Destroy();
        markers = null;
    }

    protected override void OnCreated()
    {
        splineShape = Require<Spline>();
        EventManager.StartListening("Build Mode On", this, BuildModeOn);
        ListenToGestures();
    }

    protected override void OnFirstFrame()
    {
        controlSpacing = WorldManager.instance.controlSpacing;
        if (isMainLandscape)
            BuiltInLandscapes.ShapeGround(splineShape, controlSpacing);
        else if (isMoonLandscape)
            BuiltInLandscapes.ShapeMoon(splineShape, controlSpacing);

        if (IsBuiltIn)
            Require<SplineVisual>().Enabled = true;
        if (!isInitialised)
            Initialise();
    }

    private void ShowMarkers(bool shown)
    {
        if (markers.Exists())
            markers.Owner.Active = shown;
    }

    private void CollideAs(SplineCollision collision)
    {
        splineShape.Collision = collision;
        RebuildCollider();
        foreach (var collider in GetAll<Collider>())
            collider.Enabled = collider is EdgeCollider == (collision == SplineCollision.Edge);
    }

    private void RebuildCollider()
    {
        splineShape.Density = GameVariables.landscapeVertexDensity;
        splineShape.RebuildCollider();
    }
}
