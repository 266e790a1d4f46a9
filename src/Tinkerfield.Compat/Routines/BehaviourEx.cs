using System.Collections;
using System.Reflection;

namespace Tinkerfield.Compat.Routines;

/// <summary>A behaviour whose routines are extended routines, and can be started by the name of their method.</summary>
public abstract class BehaviourEx : Behaviour
{
    private const BindingFlags AnyMethod =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public VezavizRoutine StartCoroutine(IEnumerator routine) => this.StartExtendedCoroutine(routine);

    /// <summary>
    /// Calls the parameterless method of this name and runs what it returns; none if it is no routine.
    /// </summary>
    public VezavizRoutine? StartCoroutine(string methodName)
    {
        var method = GetType().GetMethod(methodName, AnyMethod, Type.EmptyTypes);
        if (method is null || !method.ReturnType.IsAssignableTo(typeof(IEnumerator)))
            return null;
        return method.Invoke(method.IsStatic ? null : this, null) is IEnumerator routine
            ? StartCoroutine(routine)
            : null;
    }
}
