using static Tinkerfield.Game.Shell.ActionButtonConnector;

namespace Tinkerfield.Game.Weapons;

/// <summary>What weapons ask of their carriers, their buttons and their ammunition.</summary>
internal static class WeaponExtensions
{
    /// <summary>A component of the weapon's own scene object, or else of its carrier's base.</summary>
    public static T? CarrierPart<T>(this Component weapon) where T : Component =>
        weapon.Get<T>() ?? weapon.Get<tumbleGameObject>()?.baseObject.OrNone()?.Get<T>();

    /// <summary>Whether this is one of the four coloured buttons.</summary>
    public static bool IsColour(this ButtonColor button) => button <= ButtonColor.Yellow;

    /// <summary>The template, unless it is of another kind: a level file can name any template in any field.</summary>
    public static Template? OfKind<T>(this Template? template) where T : Component
    {
        if (template is null || template.Root.Has<T>())
            return template;

        Log.Warning($"The template {template.Name} is not a {typeof(T).Name}, and is not used as one.");
        return null;
    }
}
