using System.Reflection;

namespace Tinkerfield.Game.Shell;

public static partial class Utilities
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Copies the writable properties and the type's own fields; none when the types differ.</summary>
    public static T? GetCopyOf<T>(Component comp, T other) where T : Component
    {
        var type = comp.GetType();
        if (type != other.GetType())
            return null;

        foreach (var property in type.GetProperties(BindingFlags.Instance | BindingFlags.Public))
        {
            if (property is { CanRead: true, SetMethod.IsPublic: true } && property.GetIndexParameters() is [])
                CopyProperty(property, other, comp);
        }

        // The engine's own fields tie a component to its body or picture, and two components cannot share those.
        if (type.Assembly != typeof(Component).Assembly)
        {
            foreach (var field in type.GetFields(OwnFields))
                field.SetValue(comp, field.GetValue(other));
        }

        return (T)comp;
    }

    /// <summary>Adds a copy of a component to a scene object.</summary>
    public static T? AddComponent<T>(SceneObject container, T toAdd) where T : Component, new() =>
        GetCopyOf(container.Add<T>(), toAdd);

    private static void CopyProperty(PropertyInfo property, Component from, Component to)
    {
        try
        {
            property.SetValue(to, property.GetValue(from));
        }
        catch (TargetInvocationException failure)
        {
            Log.Warning($"{property.Name} of {from} was not copied: {failure.InnerException?.Message}");
        }
    }
}
