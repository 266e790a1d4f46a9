/*
 * Keeps a ranged weapon's target, its band of allowed distances and its request to fire, and lets
 * the player edit the band. A derived weapon calls InitialiseBase, which makes or finds the two
 * range sliders and binds them to UpdateAttackRange and UpdateAttackRangeMin; both pass through
 * TakeRange, which accepts only values that keep the minimum at or below the maximum. The physics
 * step draws the band as two circles while the parent is selected in build mode, so an override
 * has to call the base method.
 */
namespace Tinkerfield.Game.Weapons;

/// <summary>The base of weapons that attack a target within a band of distances.</summary>
public class component_rangedWeapon : component_base
{
    private const string MaxRangeRow = "Maximum Range";
    private const string MinRangeRow = "Minimum Range";
    private const float CircleWidth = 0.2f;

    public tumbleGameObject? rangedWeaponTarget;
    public float attackMaxRange;
    public float attackMinRange;

    /// <summary>An attack is asked for.</summary>
    public bool triggered;

    public bool permanentHideGuiObjects;

    private component_GUISlider? attackMaxRangeSlider, attackMinRangeSlider;
    private SceneObject? attackMaxRangeCircle, attackMinRangeCircle;
    private bool showingCircles;
    private tumbleGameObject? parent;
    private bool hideGuiObjects;
    private bool isPushingBack;

    /// <summary>Makes the range sliders; a copied or loaded weapon keeps its own, and its ranges.</summary>
    public void InitialiseBase(float attackMaxRange, float attackMinRange)
    {
        // The flag is only read here. The derived weapon sets it after this call, as
        // component_missileLauncher does; set any sooner, the sliders would not be made and the
        // ranges would keep their old values.
        if (!initalised)
        {
            (this.attackMaxRange, this.attackMinRange) = (attackMaxRange, attackMinRange);
            this.EnsureSlider(MaxRangeRow, "Object Parameters/MaximumRange", 1, 100);
            this.EnsureSlider(MinRangeRow, "Object Parameters/MinimumRange", 1, 100);
        }

        (attackMaxRangeSlider, attackMinRangeSlider) = (this.FindSlider(MaxRangeRow), this.FindSlider(MinRangeRow));
        // The slider fields are filled before binding because the callbacks read them, and
        // TakeRange does nothing while its slider is missing.
        this.BindSlider(MaxRangeRow, this.attackMaxRange, _ => UpdateAttackRange());
        this.BindSlider(MinRangeRow, this.attackMinRange, _ => UpdateAttackRangeMin());
    }

    /// <summary>
    /// Both ends of the band count as within it: with a band of 5 to 50, distances 5 and 50 pass
    /// and 4.9 fails. A weapon with no body of its own is measured from its base object.
    /// </summary>
    public bool TargetWithinRange(tumbleGameObject? target)
    {
        if (target.IsNone())
            return false;

        var origin = Has<Body>() ? Transform : Require<tumbleGameObject>().baseObject.Transform;
        var distance = Vector2.Distance(origin.Position, target.Transform.Position);
        return distance >= attackMinRange && distance <= attackMaxRange;
    }

    /// <summary>
    /// Only records the request. A derived weapon's physics step has to act on the flag, and
    /// StopAttack clears it without forgetting the target.
    /// </summary>
    public void AttackTarget(tumbleGameObject? target) => (rangedWeaponTarget, triggered) = (target, true);

    public void StopAttack() => triggered = false;

    /// <summary>
    /// What the controlled toy has chosen to attack, or else the weapon's own target. A weapon that is aimed at the
    /// controlled toy keeps that aim.
    /// </summary>
    public tumbleGameObject? GetTarget()
    {
        var own = rangedWeaponTarget.OrNone();
        var ownToy = own.OrNone()?.Get<tumbleToyObject>();
        var controlled = TouchController.Instance.toySelected;
        if (controlled.IsNone() || (ownToy.Exists() && ownToy.parentOfChildren == controlled))
            return own;

        // The weapon's own target is the last resort and counts only if it is not a toy. If it is
        // some other toy and the controlled toy has no target, the result is null.
        return controlled.currentAttackTarget.OrNone() ?? controlled.Target() ?? (ownToy.Exists() ? null : own);
    }

    public virtual void HideAllGUI()
    {
        // Without this flag the next physics step would draw the circles again while the parent is
        // still selected.
        hideGuiObjects = true;
        ShowRangeSliders(false);
        DestroyRangeCircles();
    }

    public virtual void ShowAllGUI()
    {
        if (permanentHideGuiObjects)
            return;

        hideGuiObjects = false;
        ShowRangeSliders(true);
    }

    public void PermanentHideGuiObjects()
    {
        ShowRangeSliders(false);
        permanentHideGuiObjects = true;
    }

    public void DestroyRangeCircles()
    {
        showingCircles = false;
        attackMaxRangeCircle.OrNone()?.Destroy();
        attackMinRangeCircle.OrNone()?.Destroy();
        attackMaxRangeCircle = attackMinRangeCircle = null;
    }

    public void UpdateAttackRange()
    {
        TakeRange(attackMaxRangeSlider, ref attackMaxRange, attackMinRange, float.PositiveInfinity);
        Utilities.AdjustCircleRadius(attackMaxRangeCircle, attackMaxRange);
    }

    public void UpdateAttackRangeMin()
    {
        TakeRange(attackMinRangeSlider, ref attackMinRange, float.NegativeInfinity, attackMaxRange);
        Utilities.AdjustCircleRadius(attackMinRangeCircle, attackMinRange);
    }

    protected override void OnFirstFrame()
    {
        parent = GetInAncestors<tumbleGameObject>();
        base.OnFirstFrame();
    }

    protected override void OnPhysicsStep()
    {
        var isEdited = GameVariables.buildMode && parent.Exists() && parent.isSelected;
        if (isEdited && !showingCircles && !permanentHideGuiObjects && !hideGuiObjects)
        {
            attackMaxRangeCircle = DrawRangeCircle(attackMaxRange, Colour.Green, order: 1);
            attackMinRangeCircle = DrawRangeCircle(attackMinRange, Colour.Red, order: 0);
            showingCircles = true;
        }
        else if (showingCircles && !isEdited)
        {
            DestroyRangeCircles();
        }
    }

    /// <summary>A value that would turn the band inside out is ignored, and its control pushed back.</summary>
    private void TakeRange(component_GUISlider? slider, ref float range, float least, float most)
    {
        if (slider.IsNone() || isPushingBack)
            return;

        // Clamp hands back an acceptable value unchanged, so an exact comparison is enough. With a
        // minimum of 5, a new maximum of 20 is stored, while 3 clamps to 5, differs and is not
        // stored.
        var allowed = Math.Clamp(slider.SliderValue, least, most);
        if (allowed == slider.SliderValue)
        {
            range = allowed;
            return;
        }

        // Setting the slider can raise its callback, which leads back here; the flag makes that
        // nested call return at once.
        isPushingBack = true;
        slider.DirectSliderValue = allowed;
        isPushingBack = false;
    }

    private void ShowRangeSliders(bool show) => Rows.Show(show, attackMaxRangeSlider, attackMinRangeSlider);

    private SceneObject DrawRangeCircle(float radius, Colour colour, int order)
    {
        var circle = Utilities.DrawCircle(null, radius, CircleWidth, colour, order);
        circle.Transform.Position = parent!.baseObject.Transform.Position;
        circle.SetParent(parent.baseObject.Owner);
        return circle;
    }
}
