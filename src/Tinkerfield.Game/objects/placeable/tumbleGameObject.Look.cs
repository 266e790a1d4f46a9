/*
 * Changes how an object made of several members looks. Colour goes to a single sprite, the
 * object's own or else its base's, while outline and shine are set member by member. Layer changes
 * asked of a part are passed to its parent, and LayerParts then puts each part at the given layer
 * plus its own layerOffset, which keeps the parts in order among themselves.
 */
namespace Tinkerfield.Game.Objects;

// Colour, outline, scenario marking and display layer.
public partial class tumbleGameObject
{
    [Authored] private Colour currentEdgeColour;

    /// <summary>
    /// Reads 0 when neither this object nor its base has a sprite; setting then does nothing.
    /// </summary>
    public virtual float Red
    {
        get => Painted()?.Get<SpriteVisual>()?.Tint.R ?? 0;
        set => Paint(red: value);
    }

    public virtual float Green
    {
        get => Painted()?.Get<SpriteVisual>()?.Tint.G ?? 0;
        set => Paint(green: value);
    }

    public virtual float Blue
    {
        get => Painted()?.Get<SpriteVisual>()?.Tint.B ?? 0;
        set => Paint(blue: value);
    }

    public virtual int SortingOrder
    {
        get => Get<SpriteVisual>()?.Order ?? 0;
        set => Get<SpriteVisual>()?.Order = value;
    }

    /// <summary>
    /// An object of several parts is judged by its base alone, so it can count as unseen while
    /// another part is on screen.
    /// </summary>
    public virtual bool IsVisible => (isSimpleObject ? this : baseObject.OrNone())?.Get<Visual>()?.IsOnScreen ?? false;

    /// <summary>Outlines the whole object, or takes its outline away. On a part it does nothing.</summary>
    public void addEdgeShaderEffect(bool colourEffectOn, Colour colour)
    {
        // Only a repeat of the same colour is skipped; a request to remove the outline always goes
        // through on a parent.
        if (!isParent || (colourEffectOn && colour == currentEdgeColour))
            return;

        // Forgetting the colour on removal lets the same one be applied again later, which the
        // check above would otherwise skip.
        currentEdgeColour = colourEffectOn ? colour : Colour.Clear;
        foreach (var member in Members())
        {
            if (!member.Has<SpriteVisual>() && !member.Has<SplineVisual>())
                continue;
            if (colourEffectOn)
                member.Owner.GetOrAdd<OutlineEffect>().Colour = colour;
            // Removal only disables effects that are there and adds none.
            member.Get<OutlineEffect>()?.Enabled = colourEffectOn;
        }
    }

    public void ShowOrHideScenarioMarker(bool show, ScenarioObjectMarker.ObjectMarkerColour colour)
    {
        objectMarker.OrNone()?.Owner.Active = show;
        if (!show)
            return;

        var scenarios = ScenarioManager.instance;
        // The marker is made at the first showing and reused after that, or made anew if it has
        // been destroyed.
        objectMarker = objectMarker.OrNone()
            ?? scenarios.objectMarker.Instantiate(scenarios.objectMarkerParent).Require<ScenarioObjectMarker>();
        objectMarker.parent = GetBase();
        objectMarker.SetColour(colour);
    }

    /// <summary>Lets this member's sprite shine, as the objects that a scenario is about do.</summary>
    public void ActiveScenarioObjectEffectToggle(bool on)
    {
        if (Has<SpriteVisual>())
            (on ? Owner.GetOrAdd<ShineEffect>() : Get<ShineEffect>())?.Enabled = on;
    }

    public void ActiveScenarioObjectEffectToggleFromParent(bool on)
    {
        foreach (var member in InBodies<tumbleGameObject>())
            member.ActiveScenarioObjectEffectToggle(on);
    }

    /// <summary>Shifts the whole object by a number of layers.</summary>
    public virtual void ChangeDisplayLayerByValue(int newVal)
    {
        if (GetParent() != this)
        {
            GetParent().ChangeDisplayLayerByValue(newVal);
        }
        else if (!isSimpleObject)
        {
            ChangeDisplayLayerByValue(this, newVal);
        }
        else if (Get<SpriteVisual>() is { } sprite)
        {
            sprite.Order += newVal;
            layerOffset = newVal;
        }
    }

    public virtual void ChangeDisplayLayerByValue(tumbleGameObject obj, int newVal)
    {
        obj.LayerParts(newVal);
        if (!isParent)
            return;
        obj.layerOffset = newVal;
        obj.Get<Visual>()?.Order += newVal;
    }

    /// <summary>Puts the whole object on a layer. Negative layers lie one lower than asked.</summary>
    public virtual void HandleChangeDisplayLayer(int newVal)
    {
        // Layer -1 is never given out here: -1 becomes -2 and -3 becomes -4, while 0 and above
        // stay as asked.
        var layer = newVal < 0 ? newVal - 1 : newVal;
        if (!isSimpleObject)
        {
            ChangeDisplayLayer(GetParent(), layer);
            return;
        }

        Get<SpriteVisual>()?.Order = layer;
        layerOffset = layer;
    }

    public void ChangeDisplayLayer(tumbleGameObject obj, int newVal)
    {
        obj.LayerParts(newVal);
        obj.Get<Visual>()?.Order = newVal;
        obj.layerOffset = newVal;
    }

    private void LayerParts(int layer)
    {
        // The object itself is left out, as its order is set by the caller. A part with offset 2
        // on layer 10 gets order 12.
        foreach (var part in Parts().Where(part => part != this))
        {
            part.Get<Visual>()?.Order = layer + part.layerOffset;
            part.Get<object_customShape>()?.HandleChangeDisplayLayer(layer + part.layerOffset);
        }
    }

    /// <summary>The member whose sprite carries this object's colour.</summary>
    private tumbleGameObject? Painted() => Has<SpriteVisual>() ? this : baseObject.OrNone();

    /// <summary>
    /// A channel left null keeps the sprite's present value, so setting red to 0.5 on (0.2, 0.4,
    /// 0.6) gives (0.5, 0.4, 0.6).
    /// </summary>
    private void Paint(float? red = null, float? green = null, float? blue = null)
    {
        if (Painted() is { } painted && painted.Get<SpriteVisual>() is { } sprite)
            sprite.Tint = new Colour(red ?? painted.Red, green ?? painted.Green, blue ?? painted.Blue);
    }
}
