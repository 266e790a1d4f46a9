/*
 * Drives the camera through pointer, wheel and button input and reads back its position, its zoom
 * and the follow flags. Each test starts its own game in build mode, sends events or clicks, and
 * runs frames so that the camera can react before it is checked. Three tests go through
 * TouchController; the last switches it off and puts the plain follow and zoom components on the
 * camera instead.
 */
namespace Tinkerfield.Game.Tests.Shell;

public sealed class CameraTests
{
    private static Vector2 CameraPosition => Camera.Main.Transform.Position;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    public void The_world_keeps_up_with_the_pointer_there_and_back_and_then_coasts(int width, int height)
    {
        using var game = GameDriver.StartBuilding(new() { Width = width, Height = height });
        var pointer = new Vector2(width, height) / 2;
        // The world point under the pointer at the start; a drag that keeps up has the same point
        // under the pointer at the end.
        var grabbed = Camera.Main.ScreenToWorld(pointer);

        game.Send(InputEvent.Down(pointer));
        // Twenty steps right and ten back, each a hundredth of the width. At 1280 the pointer goes
        // from 640 to 896 and ends at 768, so lag after the turn would show.
        foreach (int direction in Enumerable.Repeat(1, 20).Concat(Enumerable.Repeat(-1, 10)))
        {
            pointer.X += direction * width / 100f;
            game.Send(InputEvent.Move(pointer));
            game.RunFrames();
        }

        Assert.Equal(grabbed.X, Camera.Main.ScreenToWorld(pointer).X, tolerance: 0.6);

        game.Send(InputEvent.Up(pointer));
        float released = CameraPosition.X;
        game.Run(3);
        // The pointer was last moving left, so the camera coasts to the right after the release,
        // by 1 to 6 units.
        Assert.InRange(CameraPosition.X - released, 1, 6);
    }

    [Fact]
    public void The_wheel_zooms_within_its_limits_and_the_view_stays_in_the_world()
    {
        using var game = GameDriver.StartBuilding();
        // Far beyond the world's edge, so the later check of the right-hand side depends on the
        // view being held inside.
        TouchController.Instance.MoveCameraTo(new Vector2(5000, 0));

        Turn(notches: -100);
        Assert.Equal(100, Camera.Main.HalfHeight);
        Assert.Equal(1798, Camera.Main.ScreenToWorld(Display.Size).X, tolerance: 0.01);
        // A half height of 100 with the centre at 100 puts the lower edge of the view at 0; zoomed
        // in, 10 and 10 do the same.
        Assert.Equal(100, CameraPosition.Y);

        Turn(notches: 100);
        Assert.Equal((10, 10), (Camera.Main.HalfHeight, CameraPosition.Y));

        GameVariables.screenLockMode = true;
        Turn(notches: -5);
        Assert.Equal(10, Camera.Main.HalfHeight);

        void Turn(float notches)
        {
            game.Send(InputEvent.Scroll(Display.Size / 2, notches));
            game.Run(1);
        }
    }

    [Fact]
    public void The_follow_button_needs_a_selection_and_cycles_on_locked_off()
    {
        using var game = GameDriver.StartBuilding();
        Assert.Equal((false, false), Press());

        game.Place("Crate", at: (8, 20));
        game.TapWorld(new(8, 20));
        Assert.Equal((true, false), Press());
        game.Run(2);
        Assert.True(Vector2.Distance(CameraPosition, new(8, 20)) < 0.1f);

        Assert.Equal((true, true), Press());
        // A locked follow survives a drag and tells the player so, whereas the unlocked one
        // further down is ended by it.
        game.DragWorld(new(12, 16), new(4, 16));
        Assert.True(GameVariables.snapToObject && game.Sees("Camera snapping is locked"));

        Assert.Equal((false, false), Press());
        Assert.Equal((true, false), Press());
        game.DragWorld(CameraPosition + new Vector2(5, -5), CameraPosition + new Vector2(-5, -5));
        Assert.False(GameVariables.snapToObject);

        (bool, bool) Press()
        {
            game.Click("Hud/Follow");
            game.RunFrames(3);
            return (GameVariables.snapToObject, GameVariables.snappingLocked);
        }
    }

    [Fact]
    public void The_plain_follow_and_zoom_work_on_a_camera_that_carries_them()
    {
        using var game = GameDriver.StartBuilding();
        // Left on, it would move the same camera as the two components added below.
        TouchController.Instance.Enabled = false;
        var far = new SceneObject("Far");
        far.Transform.Position = new Vector2(100, 14);
        Camera.Main.Owner.Add<CameraAutoScroll>(follow =>
            (follow.objectWithFocus, follow.parallaxBackground) = (far, TouchController.Instance.parallaxBackground));
        Camera.Main.Owner.Add<ZoomCamera>();
        GameVariables.snapToObject = true;

        game.Send(InputEvent.Scroll(Display.Size / 2, 3));
        game.Run(4);

        // Far stands at x 100, so a camera near 2 after four seconds is held well short of it. The
        // half height of 5 is also below the 10 at which the wheel stopped in the zoom test.
        Assert.Equal(2, CameraPosition.X, tolerance: 0.05);
        Assert.Equal(5, Camera.Main.HalfHeight);
    }
}
