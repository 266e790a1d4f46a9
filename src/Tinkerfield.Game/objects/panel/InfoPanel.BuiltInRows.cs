/*
 * Ties each built-in control of the panel to the function that reads its value from an object.
 * ListBuiltInRows pairs them up in toggleRows and sliderRows, and the Check methods walk those
 * tables to show one object or a whole selection. It has to run after the control fields are
 * assigned and before the first check, because the tables start empty and an empty table shows
 * nothing. Material, scale and dropdown rows need extra conditions or a manager's lookup, so they
 * have methods of their own.
 */
namespace Tinkerfield.Game.Objects;

// The rows that every object has: their controls, and how they are shown for the selection.
public partial class InfoPanel
{
    public SceneObject lockedButton = null!, isDestroyableButton = null!;
    public SceneObject ContinuousCollisionDetectionButton = null!, takesImpactDamageButton = null!;
    public SceneObject isDraggableButton = null!, isScenarioObjectButton = null!;
    public SceneObject affectedByGravityButton = null!, noCollisionsButton = null!;
    public SceneObject noCollisionsWithGroundButton = null!, useAutoNoCollisionsButton = null!;
    public SceneObject lockXAxisButton = null!, lockYAxisButton = null!;
    public SceneObject lockRotationButton = null!, SpawnPickupOnDestroyButton = null!;
    public SceneObject useAutoMassButton = null!, explodeOnDestructionButton = null!;
    public SceneObject trailEffectCheckBox = null!, canBeSelectedButton = null!;

    public SceneObject hitPointsText = null!, hitPointsSlider = null!;
    public SceneObject massText = null!, massSlider = null!;
    public SceneObject XPositionText = null!, XPositionSlider = null!;
    public SceneObject YPositionText = null!, YPositionSlider = null!;
    public SceneObject rotationText = null!, rotationSlider = null!;
    public SceneObject linearDragText = null!, linearDragSlider = null!;
    public SceneObject rotationalDragText = null!, rotationalDragSlider = null!;
    public SceneObject linearVelocityXText = null!, linearVelocityXSlider = null!;
    public SceneObject linearVelocityYText = null!, linearVelocityYSlider = null!;
    public SceneObject rotationalVelocityText = null!, rotationalVelocitySlider = null!;
    public SceneObject gravityScaleText = null!, gravityScaleSlider = null!;
    public SceneObject redText = null!, redSlider = null!;
    public SceneObject greenText = null!, greenSlider = null!;
    public SceneObject blueText = null!, blueSlider = null!;
    public SceneObject trailEffectText = null!, trailEffectSlider = null!;
    public SceneObject explosionPowerText = null!, explosionPowerSlider = null!;
    public SceneObject explosionRadiusText = null!, explosionRadiusSlider = null!;
    public SceneObject objectScaleText = null!, objectScaleSlider = null!;
    public SceneObject layerChooserText = null!, layerChooseSlider = null!;

    public SceneObject explosionTypeText = null!, explosionTypeDropdown = null!;
    public SceneObject pickupChooserText = null!, pickupChooserDropdown = null!;
    public SceneObject materialChooserText = null!, materialChooserDropdown = null!;

    /// <summary>
    /// Read answers for one object. It also takes a row name, which the descriptor rows use to find
    /// their descriptor.
    /// </summary>
    private (SceneObject Button, parameterCheck Read)[] toggleRows = [];
    /// <summary>
    /// The label travels with its slider because both are passed to SliderDisplay together.
    /// </summary>
    private (SceneObject Label, SceneObject Slider, sliderValueCheck Read)[] sliderRows = [];

    public void CheckSingleObject(tumbleGameObject obj)
    {
        foreach (var (button, read) in toggleRows)
            SingleObjectButton(read, obj, button, "");
        // Decided after the loop, which handles this button as well, so that the test for a toy
        // has the last word on whether the row is visible.
        canBeSelectedButton.Active = obj.Has<tumbleToyObject>();
    }

    public void CheckMultiObjects()
    {
        foreach (var (button, read) in toggleRows)
            DisplayToggles(button, read, "");
        // One object that is not a toy hides the row for the whole selection.
        canBeSelectedButton.Active = SeveralShown.All(shown => shown.Has<tumbleToyObject>());
    }

    public void CheckSliders(tumbleGameObject? singleObj, bool multiObj)
    {
        // The same call serves both cases: multiObj tells SliderDisplay which one applies, and
        // singleObj is the object to read when only one is selected.
        foreach (var (label, slider, read) in sliderRows)
            SliderDisplay(slider, label, "", multiObj, read, singleObj);
    }

    /// <summary>Shows the material and scale rows, which only simple objects have.</summary>
    public void CheckSimpleObjectProperties(tumbleGameObject? singleObj, bool multiObj)
    {
        // The last object of a selection stands for all of them, so a mixed selection shows that
        // object's material.
        var shown = multiObj ? SeveralShown.LastOrDefault() : singleObj;
        // One object that is not simple is enough to stop here. The rows are then left as they
        // are, since nothing in this method hides them.
        if (shown.IsNone() || !shown.isSimpleObject || (multiObj && SeveralShown.Any(other => !other.isSimpleObject)))
            return;

        var label = materialChooserText.Require<Label>();
        // Built anew from the term each time rather than added to the present text, so the suffix
        // for several objects neither piles up nor remains when a single object follows.
        label.Text = Texts.Get(label.Term) + (multiObj ? " - " + Texts.Get("InfoPanel/Multiple") : "");
        SetValueOfDropDownToString(materialChooserDropdown, MaterialChooserManager.instance.GetMaterialtype(shown));
        // Needed because infoObjects leaves the material and scale rows out.
        SetActive(true, simpleObjectObjects);
    }

    public void CheckDropdowns(tumbleGameObject? singleObj, bool multiObj)
    {
        // Each manager supplies the function that reads the current choice from an object, in the
        // way the Read functions do for the other rows.
        CheckDropdown(pickupChooserDropdown, singleObj, multiObj, PickupChooseManager.instance.GetPickuptype);
        CheckDropdown(explosionTypeDropdown, singleObj, multiObj, EffectManager.instance.GetExplosionType);
    }

    /// <summary>
    /// The tables copy the control references as they are now, so a field assigned later would not
    /// reach them. A new toggle or slider needs only its entry here to be both checked and listed
    /// in infoObjects.
    /// </summary>
    private void ListBuiltInRows()
    {
        // The functions are stored, not called, so each check reads the object's state at that
        // moment.
        toggleRows =
        [
            (lockedButton, IsLocked),
            (isDestroyableButton, IsDestroyable),
            (ContinuousCollisionDetectionButton, HasContinuousCollisionDetection),
            (takesImpactDamageButton, TakesImpactDamage),
            (isDraggableButton, IsDraggable),
            (isScenarioObjectButton, IsUsedByScenario),
            (affectedByGravityButton, IsAffectedByGravity),
            (noCollisionsButton, NoCollisions),
            (noCollisionsWithGroundButton, NoCollisionsWithGround),
            (useAutoNoCollisionsButton, UseAutoNocollisions),
            (lockXAxisButton, LockXAxis),
            (lockYAxisButton, LockYAxis),
            (lockRotationButton, LockRotation),
            (SpawnPickupOnDestroyButton, SpawnPickupOnDestroy),
            (useAutoMassButton, UsesAutoMass),
            (explodeOnDestructionButton, ExplodeOnDestruction),
            (trailEffectCheckBox, TrailEffect),
            (canBeSelectedButton, CanBeSelected),
        ];
        // The scale slider belongs here so that CheckSliders fills in its value, although only
        // simple objects show the row.
        sliderRows =
        [
            (hitPointsText, hitPointsSlider, GetHitPoints),
            (massText, massSlider, GetMass),
            (XPositionText, XPositionSlider, GetXPosition),
            (YPositionText, YPositionSlider, GetYPosition),
            (rotationText, rotationSlider, GetRotation),
            (linearDragText, linearDragSlider, GetLinearDrag),
            (rotationalDragText, rotationalDragSlider, GetRotationalDrag),
            (linearVelocityXText, linearVelocityXSlider, GetLinearVelocityX),
            (linearVelocityYText, linearVelocityYSlider, GetLinearVelocityY),
            (rotationalVelocityText, rotationalVelocitySlider, GetRotationalVelocity),
            (gravityScaleText, gravityScaleSlider, GetGravityScale),
            (redText, redSlider, GetRed),
            (greenText, greenSlider, GetGreen),
            (blueText, blueSlider, GetBlue),
            (trailEffectText, trailEffectSlider, GetTrailEffectSize),
            (explosionPowerText, explosionPowerSlider, GetExplosionPower),
            (explosionRadiusText, explosionRadiusSlider, GetExplosionRadius),
            (objectScaleText, objectScaleSlider, GetScale),
            (layerChooserText, layerChooseSlider, GetLayer),
        ];

        // Takes out the scale pair, which CheckSimpleObjectProperties shows under its own
        // condition.
        var forEveryObject = sliderRows.Where(row => row.Slider != objectScaleSlider);
        // Each slider row adds two entries, its label and its control. With 18 toggles, 18
        // remaining slider rows and the 4 dropdown parts, the list holds 18 + 36 + 4 = 58 objects.
        infoObjects =
        [
            .. toggleRows.Select(row => row.Button),
            .. forEveryObject.SelectMany(row => new[] { row.Label, row.Slider }),
            explosionTypeText, explosionTypeDropdown, pickupChooserText, pickupChooserDropdown,
        ];
    }
}
