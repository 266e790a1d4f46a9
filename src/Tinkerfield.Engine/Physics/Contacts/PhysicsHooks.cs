/*
 * Runs the trackers' delegates on a target's components, skipping the whole object when its mask
 * lacks the hook.
 */
using System.Runtime.CompilerServices;

namespace Tinkerfield.Engine.Physics;

/// <summary>Calls the physics hooks of an object's enabled behaviours.</summary>
internal static class PhysicsHooks
{
    [MethodImpl(HotCode.AtOnce)]
    public static void Raise<T>(SceneObject target, HookSet hook, T argument, Action<Component, T> call)
    {
        if ((target.Hooks & hook) == 0)
            return;

        foreach (var component in target.ComponentArray)
        {
            // Tested just before each call, so a component that an earlier hook deactivated is
            // skipped.
            if (component.IsActivated && component.Profile.Has(hook))
                component.Run(argument, call);
        }
    }
}
