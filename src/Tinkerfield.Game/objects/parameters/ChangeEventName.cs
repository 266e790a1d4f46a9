using System.Text.RegularExpressions;

namespace Tinkerfield.Game.Objects;

/// <summary>Guards the event names of descriptors, which can come from a level file.</summary>
internal static partial class ChangeEventName
{
    /// <summary>
    /// Replaces a name that is not of the generated form, so that a level cannot raise the game's own events.
    /// </summary>
    public static string Checked(ref string name) =>
        name is not null && Generated().IsMatch(name) ? name : name = Utilities.UniqueID();

    [GeneratedRegex(@"\A[0-9]{1,10}-[0-9]{1,10}\z")]
    private static partial Regex Generated();
}
