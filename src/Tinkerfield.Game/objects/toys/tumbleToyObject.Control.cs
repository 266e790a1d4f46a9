/*
 * Runs a toy while the player controls it. OnToySelection marks it as selected and, in play,
 * brings up its marker and controls; OnToyDeselection undoes this. A part passes both calls to its
 * whole toy, so both can be marked at once. Buttons and the second stick raise events on channels
 * that start with triggerID, which is how wired gadgets hear them. The sticks also drive the
 * weapons and boosters that are listed from the connected objects when play starts.
 */
namespace Tinkerfield.Game.Objects;

// Being the controlled toy: its on-screen controls, its target and the channels that it raises.
public partial class tumbleToyObject
{
    private bool IsScenarioToy =>
        GameManager.instance.IsTestingScenario && ScenarioManager.instance.selectedToyForScenario == this;

    public virtual void OnToySelection()
    {
        isSelectedToy = true;
        PowersManager.instance.powersPanel.Active = false;
        // The picture belongs to the parent. A part hands the selection up instead, and the whole
        // toy shows its own picture and controls first.
        if (isParent)
            ShowPicture();
        else
            WholeToy()?.OnToySelection();

        // In build mode a toy can be selected, but its marker and controls stay away.
        if (!GameVariables.buildMode)
        {
            targetMarker.OrNone()?.ShowMarker();
            ToggleVisibility(true);
        }

        Get<objectAI>()?.EnterIdleState();
        if (!IsScenarioToy)
            return;
        SnapToObject.instance.SnapToSelectedToy();
        ShowOrHideScenarioMarker(false, ScenarioObjectMarker.ObjectMarkerColour.green);
    }

    public virtual void OnToyDeselection()
    {
        // While a scenario is tested, the powers stay hidden after the toy is let go.
        if (!GameManager.instance.IsTestingScenario)
            PowersManager.instance.powersPanel.Active = true;
        isSelectedToy = false;
        targetMarker.OrNone()?.HideMarker();
        WholeToy()?.OnToyDeselection();
        HideControls();
        if (IsScenarioToy)
            ShowOrHideScenarioMarker(true, ScenarioObjectMarker.ObjectMarkerColour.blue);
    }

    /// <summary>
    /// Shows or hides the on-screen controls that this toy answers to, leaving the others as they are.
    /// </summary>
    public void ToggleVisibility(bool visible)
    {
        var controls = PerformAction.instance;
        ReadOnlySpan<(bool IsUsed, SceneObject Control)> uses =
        [
            (Has<iActionButtons>(), controls.actionButtons),
            (Has<iJoystickControl>() && !hideJoystick, controls.joystickController),
            (Has<iJSSecondary>(), controls.secondaryController),
            (Has<iActionButton>(), controls.actionButton),
            (Has<iSecondaryAction>(), controls.secondaryActionButton),
            (Has<iTertiaryAction>(), controls.tertiaryActionButton),
            (Has<iDpadHorizontalOnly>(), controls.dPadHorizontalOnly),
            (Has<iDpadVerticalOnly>(), controls.dPadVerticalOnly),
            (hasHealthBar && isDestroyable, controls.healthBar),
        ];
        // A control that this toy does not use is skipped, not hidden. When a part is selected its
        // whole toy has already shown its own controls, and hiding the unused ones here would take
        // those away.
        foreach (var (isUsed, control) in uses)
        {
            if (isUsed)
                control.Active = visible;
        }
    }

    /// <summary>
    /// The object that the player double-tapped, unless it is part of this toy. A controlled toy aims at it.
    /// </summary>
    public tumbleGameObject? Target()
    {
        var candidate = TouchController.Instance.doubleTapObjectSelected.OrNone();
        if (candidate.Exists() && candidate.GetParent() == this)
            candidate = null;
        // A toy that is not controlled just reports the candidate; its own target and its weapons'
        // targets stay as they are.
        if (!isSelectedToy)
            return candidate;

        // Null is stored as well, so losing the target also clears it here and on the connected
        // ranged weapons.
        currentAttackTarget = candidate;
        foreach (var attached in connectedObjects)
            attached.OrNone()?.Get<component_rangedWeapon>()?.rangedWeaponTarget = candidate;
        return candidate;
    }

    public virtual void HandleActionButtonPressed(ActionButtonConnector.ButtonColor buttonColor) =>
        RaiseButton(buttonColor, "");

    /// <summary>
    /// Uses the channel of the press with Stop added, so a listener can tell the release from the
    /// press.
    /// </summary>
    public virtual void HandleActionButtonUp(ActionButtonConnector.ButtonColor buttonColor) =>
        RaiseButton(buttonColor, "Stop");

    public virtual void SecondaryMovement(Vector2 movement)
    {
        // Raised on every movement call, whether or not the toy has weapons.
        EventManager.TriggerEvent(triggerID + "SV");
        foreach (var weapon in weapons)
            weapon.OrNone()?.Get<object_bulletWeapon>()?.SecondaryMovement(movement);
    }

    public virtual void SecondaryMovementEnd()
    {
        EventManager.TriggerEvent(triggerID + "SVStop");
        foreach (var weapon in weapons)
            weapon.OrNone()?.Get<object_bulletWeapon>()?.SecondaryMovementEnd();
    }

    public virtual void JoyStickMovement(Vector2 movement)
    {
        // The list is empty outside play, so the stick then does nothing. A booster destroyed
        // during play is passed over.
        foreach (var booster in rocketBoosters)
            booster.OrNone()?.ApplyDirectionalThrust(movement);
    }

    public virtual void JoyStickMovementEnd()
    {
        foreach (var booster in rocketBoosters)
            booster.OrNone()?.EndDirectionThrust();
    }

    private void RaiseButton(ActionButtonConnector.ButtonColor buttonColor, string ending)
    {
        // Colours that come after Yellow in the enum raise no event.
        if (buttonColor <= ActionButtonConnector.ButtonColor.Yellow)
            EventManager.TriggerEvent(this.Channel(buttonColor) + ending);
    }

    /// <summary>The toy that this one is a part of, if any.</summary>
    protected tumbleToyObject? WholeToy() => GetParent() == this ? null : GetParent().Get<tumbleToyObject>();

    private void ShowPicture()
    {
        InfoPanel.instance.UpdateSelectedUnitSprite(selectedObjectSprite);
        // The panel is given the sprite in any case, but is opened only in play and when there is
        // a picture to show.
        if (!GameVariables.buildMode && selectedObjectSprite is not null)
            InfoPanel.instance.unitSelectedObject.Active = true;
    }

    private void HideControls()
    {
        ToggleVisibility(false);
        InfoPanel.instance.unitSelectedObject.Active = false;
    }
}
