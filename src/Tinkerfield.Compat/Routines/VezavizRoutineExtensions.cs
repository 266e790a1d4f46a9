using System.Collections;

namespace Tinkerfield.Compat.Routines;

/// <summary>Starts extended routines that follow a behaviour.</summary>
public static class VezavizRoutineExtensions
{
    public static VezavizRoutine StartExtendedCoroutine(this Behaviour behaviour, IEnumerator routine)
    {
        var extended = VezavizRoutine.Create(routine);
        extended.trackedObject = behaviour;
        return extended.Run();
    }

    /// <summary>The routine follows the object's first behaviour, which is added when it has none.</summary>
    public static VezavizRoutine StartExtendedCoroutine(this SceneObject gameObject, IEnumerator routine)
    {
        var behaviour = gameObject.Get<Behaviour>() ?? gameObject.Add<VezavizRoutineBehaviour>();
        return behaviour.StartExtendedCoroutine(routine);
    }

    public static VezavizRoutine StartExtendedCoroutine(this Component component, IEnumerator routine) =>
        component.Owner.StartExtendedCoroutine(routine);

    /// <summary>Something for a routine to follow on an object that has no behaviour of its own.</summary>
    public sealed class VezavizRoutineBehaviour : Behaviour;
}
