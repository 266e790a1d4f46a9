namespace Tinkerfield.Engine.Input;

/// <summary>Runs the <c>OnTapped</c> and <c>OnTapReleased</c> hooks of the object under a press.</summary>
internal static class ColliderTaps
{
    private const HookSet TapHooks = HookSet.OnTapped | HookSet.OnTapReleased;

    /// <returns>The nearest object under the screen point that has one of the hooks.</returns>
    public static SceneObject? Press(Vector2 screenPoint)
    {
        if (GameLoop.System<RenderSystem>().CameraFor(null) is not { } camera)
            return null;

        List<Collider> found = [];
        PhysicsWorld.OverlapPoint(camera.ScreenToWorld(screenPoint), found);
        var pressed = found.Select(collider => collider.Owner).Where(owner => (owner.Hooks & TapHooks) != 0)
            .MinBy(owner => owner.Transform.Depth);
        pressed.OrNone()?.Notify(HookSet.OnTapped, static component => ((Behaviour)component).OnTapped());
        return pressed;
    }

    public static void Release(SceneObject? pressed) =>
        pressed.OrNone()?.Notify(HookSet.OnTapReleased, static component => ((Behaviour)component).OnTapReleased());
}
