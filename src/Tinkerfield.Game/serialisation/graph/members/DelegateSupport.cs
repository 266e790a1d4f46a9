using System.Reflection;

namespace Tinkerfield.Game.Serialisation;

/// <summary>Calls property accessors through an invoker that is made once for each.</summary>
[ProcessWide]
public static class DelegateSupport
{
    private static readonly Dictionary<MethodInfo, MethodInvoker> Invokers = [];

    public static object? FastInvoke(MethodInfo method, object? target, params Span<object?> arguments)
    {
        if (!Invokers.TryGetValue(method, out var invoker))
            Invokers[method] = invoker = MethodInvoker.Create(method);
        return invoker.Invoke(target, arguments);
    }
}
