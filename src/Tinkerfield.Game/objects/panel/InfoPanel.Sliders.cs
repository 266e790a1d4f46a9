/*
 * Ties the built-in slider rows to the settings of a game object. A handler runs when its slider
 * moves and calls Apply, which takes the header from the label and passes everything to
 * SliderUpdate; that calls the change function for the objects ChangeTargets picks and rewrites
 * the label's value. The read functions have the shape that SliderDisplay expects and feed the
 * same rows in the other direction. Many settings are read from GetParent(), so a part shows the
 * value of its whole, while position and rotation are read from the object itself.
 */
namespace Tinkerfield.Game.Objects;

// The built-in slider rows. Each has a handler, a read function and an apply function.
public partial class InfoPanel
{
    public void HandleHitPointsSliderChange() => Apply(hitPointsSlider, hitPointsText, ChangeHitPoints);
    /// <summary>
    /// The value comes from the parent, but the change goes through a method of the picked object.
    /// Mass and the two drags follow the same pattern.
    /// </summary>
    private static float GetHitPoints(tumbleGameObject obj, string _) => obj.GetParent().curHitPoints;
    private static void ChangeHitPoints(tumbleGameObject obj, float value, string _) => obj.ChangeCurHitPoints(value);

    /// <summary>
    /// This slider is greyed out while automatic mass is on; UsesAutoMass and ToggleUseAutoMass see
    /// to that.
    /// </summary>
    public void HandleMassSliderChange() => Apply(massSlider, massText, ChangeMass);
    private static float GetMass(tumbleGameObject obj, string _) => obj.GetParent().Mass;
    private static void ChangeMass(tumbleGameObject obj, float value, string _) => obj.ChangeMass(value);

    public void HandleXPositionSliderChange() => Apply(XPositionSlider, XPositionText, ChangeXPosition);
    private static float GetXPosition(tumbleGameObject obj, string _) => obj.WorldPosition.X;
    /// <summary>
    /// Only X is replaced in a copy of the position, so several objects line up in X and keep their
    /// own Y: (3, 4) and (7, 9) set to 5 become (5, 4) and (5, 9).
    /// </summary>
    private static void ChangeXPosition(tumbleGameObject obj, float value, string _) =>
        obj.ChangeWorldPosition(obj.WorldPosition with { X = value });

    public void HandleYPositionSliderChange() => Apply(YPositionSlider, YPositionText, ChangeYPosition);
    private static float GetYPosition(tumbleGameObject obj, string _) => obj.WorldPosition.Y;
    /// <summary>
    /// The counterpart for Y: (3, 4) and (7, 9) set to 5 become (3, 5) and (7, 5).
    /// </summary>
    private static void ChangeYPosition(tumbleGameObject obj, float value, string _) =>
        obj.ChangeWorldPosition(obj.WorldPosition with { Y = value });

    public void HandleRotationSliderChange() => Apply(rotationSlider, rotationText, ChangeRotation);
    private static float GetRotation(tumbleGameObject obj, string _) => obj.Rotation;
    private static void ChangeRotation(tumbleGameObject obj, float value, string _) => obj.ChangeRotation(value);

    public void HandleLinearDragSliderChange() => Apply(linearDragSlider, linearDragText, ChangeLinearDrag);
    private static float GetLinearDrag(tumbleGameObject obj, string _) => obj.GetParent().LinearDrag;
    private static void ChangeLinearDrag(tumbleGameObject obj, float value, string _) => obj.ChangeLinearDrag(value);

    public void HandleRotationalDragSliderChange() =>
        Apply(rotationalDragSlider, rotationalDragText, ChangeRotationalDrag);
    private static float GetRotationalDrag(tumbleGameObject obj, string _) => obj.GetParent().AngularDrag;
    private static void ChangeRotationalDrag(tumbleGameObject obj, float value, string _) =>
        obj.ChangeAngularDrag(value);

    public void HandleLinearVelocityXSliderChange() =>
        Apply(linearVelocityXSlider, linearVelocityXText, ChangeLinearVelocityX);
    private static float GetLinearVelocityX(tumbleGameObject obj, string _) => BaseBody(obj).storedLinearVelocity.X;
    /// <summary>
    /// The flag picks the axis: true for X here, false for Y in ChangeLinearVelocityY. Swapping the
    /// two would make the sliders drive each other's axis.
    /// </summary>
    private static void ChangeLinearVelocityX(tumbleGameObject obj, float value, string _) =>
        obj.ChangeLinearVelocity(value, true);

    public void HandleLinearVelocityYSliderChange() =>
        Apply(linearVelocityYSlider, linearVelocityYText, ChangeLinearVelocityY);
    private static float GetLinearVelocityY(tumbleGameObject obj, string _) => BaseBody(obj).storedLinearVelocity.Y;
    private static void ChangeLinearVelocityY(tumbleGameObject obj, float value, string _) =>
        obj.ChangeLinearVelocity(value, false);

    public void HandleRotationalVelocitySliderChange() =>
        Apply(rotationalVelocitySlider, rotationalVelocityText, ChangeRotationalVelocity);
    /// <summary>
    /// Read from the same base body as the linear velocities, so the three velocity rows describe
    /// one object.
    /// </summary>
    private static float GetRotationalVelocity(tumbleGameObject obj, string _) => BaseBody(obj).storedAngluarVelocity;
    private static void ChangeRotationalVelocity(tumbleGameObject obj, float value, string _) =>
        obj.ChangeRotationalVelocity(value);

    public void HandleGravityScaleSliderChange() => Apply(gravityScaleSlider, gravityScaleText, ChangeGravityScale);
    private static float GetGravityScale(tumbleGameObject obj, string _) => obj.baseObject.storedGravityScale;
    private static void ChangeGravityScale(tumbleGameObject obj, float value, string _) =>
        obj.ChangeGravityScale(value);

    public void HandleRedSliderChange() => Apply(redSlider, redText, ChangeRed);
    private static float GetRed(tumbleGameObject obj, string _) => obj.GetParent().Red;
    /// <summary>
    /// The colour is set directly on the parent, so a change made through one part colours the
    /// whole. Two picked parts of one whole write the same value to the same parent. Green and blue
    /// work alike.
    /// </summary>
    private static void ChangeRed(tumbleGameObject obj, float value, string _) => obj.GetParent().Red = value;

    public void HandleGreenSliderChange() => Apply(greenSlider, greenText, ChangeGreen);
    private static float GetGreen(tumbleGameObject obj, string _) => obj.GetParent().Green;
    private static void ChangeGreen(tumbleGameObject obj, float value, string _) => obj.GetParent().Green = value;

    public void HandleBlueSliderChange() => Apply(blueSlider, blueText, ChangeBlue);
    private static float GetBlue(tumbleGameObject obj, string _) => obj.GetParent().Blue;
    private static void ChangeBlue(tumbleGameObject obj, float value, string _) => obj.GetParent().Blue = value;

    /// <summary>
    /// The slider can be used only while the trail effect is on; TrailEffect and ToggleTrailEffect
    /// switch it.
    /// </summary>
    public void HandleTrailEffectSizeSliderChange() => Apply(trailEffectSlider, trailEffectText, ChangeTrailEffectSize);
    private static float GetTrailEffectSize(tumbleGameObject obj, string _) => obj.GetParent().trailEffectSize;
    private static void ChangeTrailEffectSize(tumbleGameObject obj, float value, string _) =>
        obj.GetParent().trailEffectSize = value;

    /// <summary>
    /// Power and radius are greyed out together with the explosion type, through AllowExplosion.
    /// </summary>
    public void HandleExplosionPowerSliderChange() =>
        Apply(explosionPowerSlider, explosionPowerText, ChangeExplosionPower);
    private static float GetExplosionPower(tumbleGameObject obj, string _) => obj.GetParent().explosionPower;
    private static void ChangeExplosionPower(tumbleGameObject obj, float value, string _) =>
        obj.GetParent().explosionPower = value;

    public void HandleExplosionRadiusSliderChange() =>
        Apply(explosionRadiusSlider, explosionRadiusText, ChangeExplosionRadius);
    private static float GetExplosionRadius(tumbleGameObject obj, string _) => obj.GetParent().explosionRadius;
    private static void ChangeExplosionRadius(tumbleGameObject obj, float value, string _) =>
        obj.GetParent().explosionRadius = value;

    public void HandleScaleSliderChange() => Apply(objectScaleSlider, objectScaleText, ChangeScale);
    /// <summary>
    /// An object that is not simple reads as 0. A selection of one such object and a simple one of
    /// scale 2 therefore counts as mixed, and the label says so.
    /// </summary>
    private static float GetScale(tumbleGameObject obj, string _) => obj.isSimpleObject ? obj.SimpleObjectScale : 0;
    private static void ChangeScale(tumbleGameObject obj, float value, string _) => obj.SimpleObjectScale = value;

    public void HandleLayerSliderChange() => Apply(layerChooseSlider, layerChooserText, ChangeLayer);
    private static float GetLayer(tumbleGameObject obj, string _)
    {
        var whole = LayerOwner(obj).GetParent();
        // A simple object, or one with a Visual of its own, has a sorting order to show. Anything
        // else is described by its layerOffset.
        return whole.isSimpleObject || whole.Has<Visual>() ? whole.SortingOrder : whole.layerOffset;
    }

    private static void ChangeLayer(tumbleGameObject obj, float value, string _) =>
        LayerOwner(obj).HandleChangeDisplayLayer((int)value);

    /// <summary>
    /// Reader and writer both start here, so that for a UI object the slider shows and changes the
    /// layer by way of the same parentOfChildren.
    /// </summary>
    private static tumbleGameObject LayerOwner(tumbleGameObject obj) => obj.isUIObject ? obj.parentOfChildren : obj;

    /// <summary>
    /// Goes to the parent first, so that any part of a whole leads to the same body.
    /// </summary>
    private static tumbleGameObject BaseBody(tumbleGameObject obj) => obj.GetParent().baseObject;

    /// <summary>
    /// The header is the label's Text and the number its Value. SliderUpdate writes only Value, so
    /// the header can be read back on the next change.
    /// </summary>
    private void Apply(SceneObject slider, SceneObject label, sliderChange change) =>
        SliderUpdate(slider, label, label.Require<Label>().Text, change);
}
