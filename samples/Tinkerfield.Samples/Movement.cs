/*
 * Each frame turns the held keys into a target direction, swings the direction kept from the frame
 * before towards it, and moves the controller along the result. Without a controller on the object
 * nothing happens.
 */
namespace Tinkerfield.Samples;

/// <summary>Walks its character the way the arrow keys point, turning at most 200° a second.</summary>
public sealed class Movement : Behaviour
{
    private const float TurnRate = 3.4906585f;
    private const float Speed = 10;

    private CharacterController? controller;
    private Vector3 moveDirection;

    protected override void OnFirstFrame() => controller = Get<CharacterController>();

    protected override void OnFrame()
    {
        if (controller.IsNone())
            return;
        var forward = Transform.Forward();
        // Forward turned a quarter about y: (0, 0, 1) gives (1, 0, 0), so D leads along x and W
        // along z.
        var right = new Vector3(forward.Z, 0, -forward.X);
        var target = InputAxes.Raw(InputAxes.Horizontal) * right + InputAxes.Raw(InputAxes.Vertical) * forward;
        moveDirection = Turning.RotateTowards(moveDirection, target, TurnRate * Clock.Delta);
        controller.Move(moveDirection * Clock.Delta * Speed);
    }
}
