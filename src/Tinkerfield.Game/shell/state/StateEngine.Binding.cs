/*
 * Fills the engine's state lookup by reflection, so that a behaviour supplies handlers just by
 * naming methods such as Idle_Enter. Initialize makes a mapping per enum value, then splits each
 * declared method's name at its underscores and lets Bind store a delegate in the mapping. It must
 * run before the first ChangeState, which looks states up in the same dictionary.
 */
using System.Reflection;

namespace Tinkerfield.Game.Shell;

public sealed partial class StateEngine
{
    /// <summary>
    /// DeclaredOnly leaves out handlers that the behaviour inherits from a base class.
    /// </summary>
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly string[] ignoredNames = ["add", "remove", "get", "set"];

    /// <summary>Makes a state of every value of <typeparamref name="T"/> and binds the handlers by name.</summary>
    public void Initialize<T>(StateBehaviour entity) where T : struct, Enum
    {
        // Enum members that share a value make ToDictionary throw, as the key would occur twice.
        stateLookup = Enum.GetValues<T>().ToDictionary(state => (Enum)state, state => new StateMapping(state));

        foreach (var method in entity.GetType().GetMethods(OwnMethods))
        {
            // Idle_Enter gives Idle and Enter; further parts are ignored, so a state whose own
            // name holds an underscore cannot be matched.
            if (IsMadeByCompiler(method) || method.Name.Split('_') is not [var stateName, var moment, ..])
                continue;

            if (Enum.TryParse(stateName, out T state))
                Bind(stateLookup[state], moment, method, entity);
            else if (!ignoredNames.Contains(stateName))
                WarnOfMisspelling(method);
        }
    }

    private static void WarnOfMisspelling(MethodInfo method) =>
        Log.Warning($"Method with name {method.Name} could not resolve a matching state. Check method spelling");

    private static bool IsMadeByCompiler(MethodInfo method) => method.Name.StartsWith('<');

    private static void Bind(StateMapping mapping, string moment, MethodInfo method, object entity)
    {
        // The cases follow the field names, so renaming a field of StateMapping renames the
        // handler it expects.
        switch (moment)
        {
            case nameof(mapping.Enter): mapping.Enter = AsRoutine(method, entity); break;
            case nameof(mapping.Exit): mapping.Exit = AsRoutine(method, entity); break;
            case nameof(mapping.Finally): mapping.Finally = As<Action>(method, entity); break;
            case nameof(mapping.OnFrame): mapping.OnFrame = As<Action>(method, entity); break;
            case nameof(mapping.OnLateFrame): mapping.OnLateFrame = As<Action>(method, entity); break;
            case nameof(mapping.OnPhysicsStep): mapping.OnPhysicsStep = As<Action>(method, entity); break;
        }
    }

    private static Func<IEnumerator<Wait>?> AsRoutine(MethodInfo method, object entity)
    {
        // A void handler is wrapped to return null, which tells the transition that there is
        // nothing to wait for.
        if (method.ReturnType != typeof(void))
            return As<Func<IEnumerator<Wait>?>>(method, entity);

        var work = As<Action>(method, entity);
        return () =>
        {
            work();
            return null;
        };
    }

    /// <summary>
    /// A signature that does not fit, such as a handler with parameters, gives null here and so an
    /// exception that names the method.
    /// </summary>
    private static T As<T>(MethodInfo method, object entity) where T : Delegate =>
        Delegate.CreateDelegate(typeof(T), entity, method, throwOnBindFailure: false) as T
        ?? throw new InvalidOperationException($"Unabled to create delegate for method called {method.Name}");
}
