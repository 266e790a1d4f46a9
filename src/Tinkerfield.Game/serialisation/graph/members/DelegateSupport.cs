/*
 * Turns a property accessor's MethodInfo into a delegate that is kept, so that the work of
 * building the call is done once. FastInvoke looks the method up in Calls and, on a miss, has Make
 * build the call, with a maker registered for the accessor's owner and value type or else with a
 * MethodInvoker. Registration has to come before an accessor's first use, since a call already
 * kept is not replaced.
 */
using System.Reflection;

namespace Tinkerfield.Game.Serialisation;

/// <summary>
/// Calls property accessors through a call made once for each. Accessors of a registered signature get a typed
/// delegate; the rest an invoker.
/// </summary>
[ProcessWide]
public static class DelegateSupport
{
    private static readonly Dictionary<MethodInfo, Call> Calls = [];
    private static readonly Dictionary<(Type Target, Type Result), Func<MethodInfo, Call>> FunctionMakers = [];
    private static readonly Dictionary<(Type Target, Type Value), Func<MethodInfo, Call>> ActionMakers = [];

    private delegate object? Call(object? target, Span<object?> arguments);

    public static object? FastInvoke(MethodInfo method, object? target, params Span<object?> arguments)
    {
        if (!Calls.TryGetValue(method, out var call))
            Calls[method] = call = Make(method);
        return call(target, arguments);
    }

    /// <summary>Getters on <typeparamref name="TTarget"/> that return a <typeparamref name="TResult"/>.</summary>
    public static void RegisterFunctionType<TTarget, TResult>() where TTarget : class =>
        FunctionMakers[(typeof(TTarget), typeof(TResult))] = static method =>
        {
            var getter = method.CreateDelegate<Func<TTarget, TResult>>();
            return (target, _) => getter((TTarget)target!);
        };

    /// <summary>Setters on <typeparamref name="TTarget"/> that take a <typeparamref name="TValue"/>.</summary>
    public static void RegisterActionType<TTarget, TValue>() where TTarget : class =>
        ActionMakers[(typeof(TTarget), typeof(TValue))] = static method =>
        {
            var setter = method.CreateDelegate<Action<TTarget, TValue>>();
            return (target, arguments) =>
            {
                // The cast unboxes, so a boxed value must already be of the setter's type: a boxed
                // int given to a float setter throws InvalidCastException instead of being
                // widened.
                setter((TTarget)target!, (TValue)arguments[0]!);
                return null;
            };
        };

    private static Call Make(MethodInfo method)
    {
        if (MakerFor(method) is { } maker)
            return maker(method);
        var invoker = MethodInvoker.Create(method);
        return (target, arguments) => invoker.Invoke(target, arguments);
    }

    /// <summary>
    /// Matches the exact declaring type only: a getter declared on a base class is not found under
    /// a pair registered for its subclass.
    /// </summary>
    private static Func<MethodInfo, Call>? MakerFor(MethodInfo method)
    {
        // The registered delegates take the owner as their first argument, which a static accessor
        // does not have.
        if (method.IsStatic || method.DeclaringType is not { } owner)
            return null;
        var parameters = method.GetParameters();
        return parameters switch
        {
            [] => FunctionMakers.GetValueOrDefault((owner, method.ReturnType)),
            [var value] when method.ReturnType == typeof(void) =>
                ActionMakers.GetValueOrDefault((owner, value.ParameterType)),
            _ => null,
        };
    }
}
