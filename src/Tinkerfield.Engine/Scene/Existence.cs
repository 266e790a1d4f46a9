using System.Diagnostics.CodeAnalysis;

namespace Tinkerfield.Engine.Scene;

/// <summary>
/// The one way to ask whether something is there. A destroyed scene object or component counts as none, which a null
/// test cannot see; the build therefore rejects null tests on stored references to them.
/// </summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this object? thing) =>
        thing is not (null or SceneEntity { IsDestroyed: true });

    public static bool Exists([NotNullWhen(true)] this SceneEntity? entity) => entity is { IsDestroyed: false };

    public static bool IsNone([NotNullWhen(false)] this object? thing) => !thing.Exists();

    public static bool IsNone([NotNullWhen(false)] this SceneEntity? entity) => !entity.Exists();

    /// <summary>
    /// The thing itself, or null once it is destroyed: for use before <c>?.</c>, <c>??</c> and patterns.
    /// </summary>
    public static T? OrNone<T>(this T? thing) where T : class => thing.Exists() ? thing : null;
}
