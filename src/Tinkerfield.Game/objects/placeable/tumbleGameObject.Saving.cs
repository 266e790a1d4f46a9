namespace Tinkerfield.Game.Objects;

// What an object does before a save and after a load.
public partial class tumbleGameObject
{
    public virtual void OnDeserialized()
    {
        InfoPanel.instance.ClearInfoBox();
        if (isSelected || isMultiSelected)
            OnDeselection(true);
        hasBeenLoaded = true;
    }

    public virtual void Save()
    {
        storedMass = Mass;
        if (Get<Explosion>() is { } explosion)
            explosionEffectName = explosion.explosionTypeName;
        hasBeenLoaded = false;
    }

    public virtual void Load()
    {
        if (!Has<IgnoreShapeCounter>())
        {
            if (isParent)
                LoadAsWhole();
            else if (!isUIObject && !isSimpleObject)
                IgnoreOtherParts();
            LoadPhysics();
            LoadSettings();
            CountShapes();
        }

        ListDynamicChildren();
    }

    /// <summary>Lets this part pass through the other parts of its object.</summary>
    protected void IgnoreOtherParts()
    {
        foreach (var other in InParts<Collider>())
            SetIgnored(Get<Collider>(), other, true);
    }

    private void LoadAsWhole()
    {
        connectedObjects.Clear();
        if (!hasBeenLoaded)
            OnRemoved();

        // The object's own sprite was saved with the layer in its order, so it must not be shifted again.
        var savedOrder = Get<SpriteVisual>()?.Order ?? 0;
        ChangeDisplayLayerByValue(layerOffset);
        Get<SpriteVisual>()?.Order = savedOrder;

        // A level holds the setting but not the trail itself.
        if (showTrailEffect)
            ToggleShowTrailEffect(true);
        if (!Has<ZoneObject>())
            ShowOrHideScenarioMarker(isUsedByScenario, ScenarioObjectMarker.ObjectMarkerColour.green);
        if (isUsedByScenario)
            ScenarioManager.instance.AddOrRemoveActiveScenarioObject(this, true);
        addEdgeShaderEffect(false, Colour.White);
    }

    private void LoadPhysics()
    {
        replaceHinge |= isHingeObject && referenceJoint.Exists();
        KinematicsOn();
        if (storedMass != 0)
            Mass = storedMass;
    }

    private void LoadSettings()
    {
        if (isLocked)
            ToggleLockedParameters(true);
        Get<GreyscaleEffect>()?.Enabled = false;
        Get<Explosion>()?.explosionTypeName = explosionEffectName;
        if (IsActivated)
            StartRoutine(RemoveUnusedGUIElements());
        RemoveEmptyGUIObjects();
    }
}
