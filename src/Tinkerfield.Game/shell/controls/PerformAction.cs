/*
 * Forwards button, stick and d-pad input to the toy selected in TouchController. Each call looks
 * the receiver up anew through Toy, so input follows a change of selection without any
 * registration, and a toy that lacks the matching interface is skipped. The action, secondary and
 * tertiary buttons also keep pressed flags in GameVariables, while the two sticks leave their last
 * accepted vector here, to be read through Movement and SecondaryMovement.
 */
namespace Tinkerfield.Game.Shell;

/// <summary>Passes what the on-screen controls report to the controlled toy, if it has the interface.</summary>
public sealed class PerformAction : Behaviour
{
    public static PerformAction instance = null!;

    public SceneObject actionButtons = null!;
    public SceneObject actionButton = null!;
    public SceneObject secondaryActionButton = null!;
    public SceneObject tertiaryActionButton = null!;
    public SceneObject joystickController = null!;
    public SceneObject secondaryController = null!;
    public SceneObject dPadHorizontalOnly = null!;
    public SceneObject dPadVerticalOnly = null!;
    public SceneObject healthBar = null!;
    public Vector2 currentMovement;
    public Vector2 currentSecondaryMovement;

    public Vector2 Movement => currentMovement;

    public Vector2 SecondaryMovement => currentSecondaryMovement;

    public void TurnOnActionColor(ActionButtonConnector.ButtonColor color) =>
        Toy<iActionButtons>()?.HandleActionButtonPressed(color);

    public void TurnOffActionColor(ActionButtonConnector.ButtonColor color) =>
        Toy<iActionButtons>()?.HandleActionButtonUp(color);

    public void TurnOnAction()
    {
        // The flag is set before the lookup and whatever that finds, so code that polls
        // GameVariables sees the press even with no toy selected. TurnOffAction clears it in the
        // same way.
        GameVariables.isActionButtonPressed = true;
        Toy<iActionButton>()?.StartAction();
    }

    public void TurnOffAction()
    {
        GameVariables.isActionButtonPressed = false;
        Toy<iActionButton>()?.StopAction();
    }

    public void TurnOnSecondaryAction()
    {
        GameVariables.isSecondaryActionButtonPressed = true;
        Toy<iSecondaryAction>()?.PerformSecondaryAction();
    }

    public void TurnOffSecondaryAction()
    {
        GameVariables.isSecondaryActionButtonPressed = false;
        Toy<iSecondaryAction>()?.StopSecondaryAction();
    }

    public void TurnOnTertiaryAction()
    {
        GameVariables.isTertiaryActionButtonPressed = true;
        Toy<iTertiaryAction>()?.PerformTertiaryAction();
    }

    public void TurnOffTertiaryAction()
    {
        GameVariables.isTertiaryActionButtonPressed = false;
        Toy<iTertiaryAction>()?.StopTertiaryAction();
    }

    public void StartTouchAction() => Toy<iTouchActionTrigger>()?.StartTouchAction();

    public void SendMovement(Vector2 movement)
    {
        // The vector is stored only when a toy takes it, and before the toy is called, so a
        // handler that reads Movement already gets the new value. Without a receiver the previous
        // vector stays.
        if (Toy<iJoystickControl>() is not { } toy)
            return;

        currentMovement = movement;
        toy.JoyStickMovement(movement);
    }

    public void MovementEnd() => Toy<iJoystickControl>()?.JoyStickMovementEnd();

    public void SendSecondaryMovement(Vector2 movement)
    {
        if (Toy<iJSSecondary>() is not { } toy)
            return;

        currentSecondaryMovement = movement;
        toy.SecondaryMovement(movement);
    }

    public void SecondaryMovementEnd() => Toy<iJSSecondary>()?.SecondaryMovementEnd();

    public void SendDpadUp() => Toy<iDpadVerticalOnly>()?.DpadUp();

    public void SendDpadDown() => Toy<iDpadVerticalOnly>()?.DpadDown();

    public void SendDpadTouchUp() => Toy<iDpadVerticalOnly>()?.DpadTouchUp();

    public void SendDpadLeft() => Toy<iDpadHorizontalOnly>()?.DpadLeft();

    public void SendDpadRight() => Toy<iDpadHorizontalOnly>()?.DpadRight();

    protected override void OnCreated() => instance = this;

    /// <summary>
    /// Searches the ancestors of the selected object, so the component may sit on a parent of the
    /// part that was picked. With no selection the result is null, and the callers then do nothing
    /// with the toy.
    /// </summary>
    private static T? Toy<T>() where T : class => TouchController.Instance.toySelected.OrNone()?.GetInAncestors<T>();
}
