namespace Tinkerfield.Compat.Preferences;

/// <summary>The components that <see cref="FilePrefs"/> needs in the scene.</summary>
public static class FilePreferences
{
    /// <summary>Writes <see cref="FilePrefs"/> when the application ends.</summary>
    public sealed class SaveOnQuit : Behaviour
    {
        public SaveOnQuit() => Instances++;

        public static int Instances { get; private set; }

        protected override void OnAppQuit() => FilePrefs.Save();
    }
}
