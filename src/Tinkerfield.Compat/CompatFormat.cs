using Tinkerfield.Compat.Inert;
using Tinkerfield.Compat.Saves;

// Files knew these as the engine's types, and still name them so.
[assembly: StoredAsEngine("Tinkerfield.Compat.Inert")]
[assembly: StoredAsEngine("Tinkerfield.Compat.Immediate")]

namespace Tinkerfield.Compat;

/// <summary>
/// What the level format carries from other engines' files and nothing in the game runs: 3-D bodies and meshes,
/// animators, audio filters, navigation, immediate layouts, rooms, saved games and preferences, and their plug-ins.
/// Whatever loads levels calls <see cref="Register"/> first; until then files cannot name these types, and a
/// suspension of saving caches no saved game.
/// </summary>
public static class CompatFormat
{
    public static void Register()
    {
        GraphSerializer.AddPrivateType(typeof(LegacyClip));
        GraphSerializer.NeverStoreMembersOf(typeof(MeshFilter));
        GraphSerializer.RegisterSerializationAssembly(typeof(CompatFormat).Assembly);
        LevelSerializer.RegisterAssembly(typeof(CompatFormat).Assembly);
        // Once, however often the format is registered.
        LevelSerializer.SuspendingSerialization -= LevelText.CacheStateForSuspension;
        LevelSerializer.SuspendingSerialization += LevelText.CacheStateForSuspension;
    }
}
