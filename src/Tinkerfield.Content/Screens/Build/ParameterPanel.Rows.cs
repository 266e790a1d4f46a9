/*
 * Fills the parameter panel with its built-in rows. AddSections creates the sections in display
 * order and passes each one's row column to a method that adds controls to it. Those methods use
 * Check, Range and Choice to create a control, add it to the column and return its scene object,
 * which goes into a field of the shared InfoPanel. Most controls are given an InfoPanel method to
 * run on change, and a few use a chooser manager instead. The panel field and its plus and minus
 * icons must be set before AddSections runs, because Section copies those icons.
 */
using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Content.Screens;

// The built-in rows, section by section, with their ranges.
public sealed partial class ParameterPanel
{
    /// <summary>
    /// Section returns the column below the header, not the section itself, so whatever is added to
    /// the result folds away with the section. The managers are looked up here and passed on, so
    /// the row methods need no access to the scene.
    /// </summary>
    private void AddSections(SceneParts scene, SceneObject area)
    {
        // General is the one section that starts open; the others take the default of false for
        // isOpen.
        var general = Section(area, "General", isOpen: true);
        // The nested assignment publishes the same object as ZoneRows that AddZoneRows fills.
        // Adding this child first puts the zone rows above the descriptor rows and the general
        // rows.
        AddZoneRows(ZoneRows = general.AddChild("Zone Rows"));
        // Stays empty here. It reserves a place between the zone rows and the general rows, and
        // InfoPanel holds the reference to it.
        panel.moreInfoPanelGUILocation = general.AddChild("Descriptor Rows");
        AddGeneralRows(general);

        // The AI section has no built-in rows, so its whole row column serves as the location,
        // with no separate child as in General and Effects.
        panel.moreInfoPanelGUILocationAI = Section(area, "AI");
        AddPhysicsRows(Section(area, "Physics"), scene.Manager<MaterialChooserManager>());
        AddMotionRows(Section(area, "Motion"));
        AddDamageRows(Section(area, "Damage"), scene.Manager<PickupChooseManager>());

        // The descriptor child is added before AddAppearanceRows runs, so it sits above the colour
        // sliders. AppearanceRows is the whole column and therefore contains that child too.
        var effects = Section(area, "Effects");
        panel.moreInfoPanelGUILocationEffects = effects.AddChild("Descriptor Rows");
        AddAppearanceRows(AppearanceRows = effects, scene.Manager<LayerChooserManager>());
    }

    /// <summary>
    /// No handler is passed for these controls, so Choice and Check add them without a change
    /// callback.
    /// </summary>
    private void AddZoneRows(SceneObject rows)
    {
        (panel.zoneTypeText, panel.zoneTypeDropdown) = Choice(rows, "ZoneType");
        panel.zoneTriggersOnSelectedToyButton = Check(rows, "TriggersOnSelectedToy");
        panel.zoneTriggersOnRagdollsButton = Check(rows, "TriggersOnRagdolls");
        panel.zonetriggersOnAllButton = Check(rows, "TriggersOnAll");
    }

    /// <summary>
    /// Check hides the box that it makes, while Range leaves its label and slider as they are, so
    /// Scale is the one row here that does not start hidden.
    /// </summary>
    private void AddGeneralRows(SceneObject rows)
    {
        (panel.objectScaleText, panel.objectScaleSlider) = Range(rows, "Scale", 0.2f, 5, panel.HandleScaleSliderChange);
        panel.affectedByGravityButton = Check(rows, "AffectedByGravity", panel.HandleAffectedByGravity);
        panel.isDraggableButton = Check(rows, "Draggable", panel.HandleIsDraggableButton);
        panel.canBeSelectedButton = Check(rows, "CanBeSelected", panel.HandleCanBeSelected);
        panel.isScenarioObjectButton = Check(rows, "UsedByScenario", panel.HandleIsUsedByScenario);
        panel.lockedButton = Check(rows, "Locked", panel.HandleLockedButton);
    }

    /// <summary>
    /// Material changes go straight to the MaterialChooserManager, while the other rows report to
    /// InfoPanel. Mass starts at 0.1, so the slider cannot give zero, and the gravity scale runs
    /// from -5 to 5, so it can be negative.
    /// </summary>
    private void AddPhysicsRows(SceneObject rows, MaterialChooserManager materials)
    {
        (panel.materialChooserText, panel.materialChooserDropdown) = Choice(rows, "Material", materials.ChangeMaterial);
        (panel.massText, panel.massSlider) = Range(rows, "Mass", 0.1f, 500, panel.HandleMassSliderChange);
        panel.useAutoMassButton = Check(rows, "AutoMass", panel.HandleUseAutoMass);
        (panel.gravityScaleText, panel.gravityScaleSlider) =
            Range(rows, "GravityScale", -5, 5, panel.HandleGravityScaleSliderChange);
        (panel.linearDragText, panel.linearDragSlider) =
            Range(rows, "LinearDrag", 0, 20, panel.HandleLinearDragSliderChange);
        (panel.rotationalDragText, panel.rotationalDragSlider) =
            Range(rows, "RotationalDrag", 0, 20, panel.HandleRotationalDragSliderChange);
        panel.noCollisionsButton = Check(rows, "NoCollisions", panel.HandleNoCollisionsButton);
        panel.noCollisionsWithGroundButton =
            Check(rows, "NoCollisionsWithGround", panel.HandleNoCollisionsWithGroundButton);
        panel.useAutoNoCollisionsButton = Check(rows, "AutoNoCollisions", panel.HandleUseAutoNoCollisionsButton);
        panel.ContinuousCollisionDetectionButton =
            Check(rows, "ContinuousCollisions", panel.HandleHasContinuousCollisionDetection);
    }

    /// <summary>
    /// Position limits come from the world size, the other limits are fixed. Velocities and
    /// rotational velocity are symmetric around zero, so both directions have the same reach.
    /// </summary>
    private void AddMotionRows(SceneObject rows)
    {
        // X is centred on zero and Y starts at zero: a worldSizeX of 400 gives an X slider from
        // -200 to 200, while a worldSizeY of 100 gives a Y slider from 0 to 100. The sizes are
        // read once, when the rows are built.
        var (halfWidth, height) = (GameVariables.worldSizeX / 2, GameVariables.worldSizeY);
        (panel.XPositionText, panel.XPositionSlider) =
            Range(rows, "XPosition", -halfWidth, halfWidth, panel.HandleXPositionSliderChange);
        (panel.YPositionText, panel.YPositionSlider) =
            Range(rows, "YPosition", 0, height, panel.HandleYPositionSliderChange);
        (panel.rotationText, panel.rotationSlider) = Range(rows, "Rotation", 0, 360, panel.HandleRotationSliderChange);
        (panel.linearVelocityXText, panel.linearVelocityXSlider) =
            Range(rows, "VelocityX", -200, 200, panel.HandleLinearVelocityXSliderChange);
        (panel.linearVelocityYText, panel.linearVelocityYSlider) =
            Range(rows, "VelocityY", -200, 200, panel.HandleLinearVelocityYSliderChange);
        (panel.rotationalVelocityText, panel.rotationalVelocitySlider) =
            Range(rows, "RotationalVelocity", -1500, 1500, panel.HandleRotationalVelocitySliderChange);
        panel.lockXAxisButton = Check(rows, "LockX", panel.HandleLockXAxis);
        panel.lockYAxisButton = Check(rows, "LockY", panel.HandleLockYAxis);
        panel.lockRotationButton = Check(rows, "LockRotation", panel.HandleLockRotation);
    }

    /// <summary>
    /// Hit points and explosion power move in whole steps, while the radius keeps fractions. Hit
    /// points start at 1, so the slider cannot set zero. The explosion type has no change callback
    /// here, whereas the pickup dropdown calls the PickupChooseManager.
    /// </summary>
    private void AddDamageRows(SceneObject rows, PickupChooseManager pickups)
    {
        panel.isDestroyableButton = Check(rows, "Destroyable", panel.HandleIsDestroyableButton);
        panel.takesImpactDamageButton = Check(rows, "TakesImpactDamage", panel.HandleTakesImpactDamageButton);
        (panel.hitPointsText, panel.hitPointsSlider) =
            Range(rows, "HitPoints", 1, 5000, panel.HandleHitPointsSliderChange, whole: true);
        panel.explodeOnDestructionButton = Check(rows, "ExplodeOnDestruction", panel.HandleExplodeOnDestruction);
        (panel.explosionTypeText, panel.explosionTypeDropdown) = Choice(rows, "ExplosionType");
        (panel.explosionPowerText, panel.explosionPowerSlider) =
            Range(rows, "ExplosionPower", 0, 5000, panel.HandleExplosionPowerSliderChange, whole: true);
        (panel.explosionRadiusText, panel.explosionRadiusSlider) =
            Range(rows, "ExplosionRadius", 1, 100, panel.HandleExplosionRadiusSliderChange);
        panel.SpawnPickupOnDestroyButton = Check(rows, "SpawnPickup", panel.HandleSpawnPickupOnDestroy);
        (panel.pickupChooserText, panel.pickupChooserDropdown) = Choice(rows, "Pickup", pickups.ChangePickup);
    }

    /// <summary>
    /// Colour channels run from 0 to 1, not 0 to 255, so a half-strength red is 0.5. The layer
    /// takes whole numbers on both sides of zero.
    /// </summary>
    private void AddAppearanceRows(SceneObject rows, LayerChooserManager layers)
    {
        (panel.redText, panel.redSlider) = Range(rows, "Red", 0, 1, panel.HandleRedSliderChange);
        (panel.greenText, panel.greenSlider) = Range(rows, "Green", 0, 1, panel.HandleGreenSliderChange);
        (panel.blueText, panel.blueSlider) = Range(rows, "Blue", 0, 1, panel.HandleBlueSliderChange);
        panel.trailEffectCheckBox = Check(rows, "Trail", panel.HandleTrailEffect);
        (panel.trailEffectText, panel.trailEffectSlider) =
            Range(rows, "TrailSize", 0.1f, 10, panel.HandleTrailEffectSizeSliderChange);
        (panel.layerChooserText, panel.layerChooseSlider) =
            Range(rows, "Layer", -50, 50, panel.HandleLayerSliderChange, whole: true);

        // The click runs ChangeMaterial on the LayerChooserManager; despite the method's name,
        // this is not the material chooser of the Physics section.
        rows.Holding(Button("Panel/ResetLayer").Small().OnClick(layers.ChangeMaterial).Keep(out var reset));
        // Names the layer slider as leader and the reset button as follower. It has to come after
        // the Layer row, since it reads layerChooseSlider, and the component is put on the
        // InfoPanel's own object, not on the button.
        panel.Owner.Add<ShownWith>(shown => (shown.leader, shown.follower) = (panel.layerChooseSlider, reset.Owner));
    }
}
