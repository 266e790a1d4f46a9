/*
 * Carries the player's settings between static fields and Preferences. LoadStoredSettings also
 * puts the values into force on sound, interface and camera, so the managers it reaches must exist
 * by then; it runs at start-up and again on Cancel. SaveStoredSettings runs on OK. The language
 * goes its own way through LoadLanguage and SetLanguage, and is stored the moment it changes. A
 * key must be spelled alike where it is read and where it is written.
 */
namespace Tinkerfield.Game.Shell;

public sealed partial class GameVariables
{
    private const string LanguageKey = "SavedLanguage";

    /// <summary>
    /// Volumes run from 0 to 100 and are divided by 100 for the SoundPlayer.
    /// </summary>
    public static float musicVolume;
    public static float SFXVolume;
    public static float UIVolume;
    /// <summary>
    /// A percentage of opacity in spite of the name: 100 is fully opaque.
    /// </summary>
    public static int UItransparency;
    public static float ControllerUIScale;
    public static float cameraScrollSpeed;
    public static float cameraSnapSpeed;
    public static float cameraZoomSpeed;
    public static float underFingerCameraScale = 1;
    public static bool underFingerCameraOnLeft = true;
    public static bool saveOnPlay;
    public static bool ragdollSplatterIsGreen;
    public static bool playEnvironmentSoundsInBuildMode;
    public static bool showFPS;
    public static bool showPolyCount;
    public static bool showVersion;
    public static bool showTinkerfieldTutorial = true;
    public static bool staySignedIn;
    public static LanguageManager.Languages currentLanguage = LanguageManager.Languages.ENGB;

    /// <summary>Nothing is stored before the first load, so that start-up cannot overwrite stored choices.</summary>
    private static bool initialized;

    public static void LoadStoredSettings()
    {
        LoadVolumes();
        LoadInterfaceSettings();
        LoadCameraSettings();
        LoadSwitches();
        // The daily counts are only read here; SaveStoredSettings does not write them.
        ProgressionManager.instance.dailyAttempted = Preferences.GetInt("DailyChallengesAttempted", 0);
        ProgressionManager.instance.dailyCompleted = Preferences.GetInt("DailyChallengesCompleted", 0);
        // Has to follow LoadSwitches, or the toggle would show the value from before the load.
        OptionsMenuHandler.instance.SetStaySignedInToggle();
    }

    public static void SaveStoredSettings()
    {
        // Until the load the volumes are still 0, and saving them would silence a player whose
        // default music volume is 80.
        if (!initialized)
            return;

        Preferences.Set("musicVolume", musicVolume);
        Preferences.Set("SFXVolume", SFXVolume);
        Preferences.Set("UIVolume", UIVolume);
        Preferences.Set("UItransparency", UItransparency);
        Preferences.Set("ControllerUIScale", ControllerUIScale);
        Preferences.Set("ScrollSpeed", cameraScrollSpeed);
        Preferences.Set("SnapSpeed", cameraSnapSpeed);
        Preferences.Set("ZoomSpeed", cameraZoomSpeed);
        Preferences.Set("underFingerCameraScale", underFingerCameraScale);
        StoreSwitch("staySignedIn", staySignedIn);
        StoreSwitch("ragdollSplatterIsGreen", ragdollSplatterIsGreen);
        StoreSwitch("saveOnPlay", saveOnPlay);
        StoreSwitch("playEnvironmentSoundsInBuildMode", playEnvironmentSoundsInBuildMode);
        StoreSwitch("showFPS", showFPS);
        StoreSwitch("showPolyCount", showPolyCount);
        StoreSwitch("showVersion", showVersion);
        StoreSwitch("underFingerCameraOnLeft", underFingerCameraOnLeft);
        // These two live only in the TouchController, so they are read from there.
        Preferences.Set("cameraFriction", TouchController.Instance.cameraFriction);
        Preferences.Set("touchNearHitRadius", TouchController.Instance.nearHitRadius);
        StoreSwitch("showTinkerfieldTutorial", showTinkerfieldTutorial);
        Preferences.Flush();
    }

    public static void SetLanguage(LanguageManager.Languages newLanguage)
    {
        // LoadLanguage also ends up here, by way of ChangeCurrentLanguage; before the first load
        // that call must not write anything.
        if (!initialized)
            return;

        currentLanguage = newLanguage;
        // Stored by name, so the order of the enum can change without altering a player's choice.
        Preferences.Set(LanguageKey, newLanguage.ToString());
        Preferences.Flush();
    }

    public static void LoadLanguage()
    {
        string code = Preferences.GetText(LanguageKey, nameof(LanguageManager.Languages.ENGB));
        // Only an exact name counts, so "engb" or "3" leaves the field alone. The field is set
        // here because SetLanguage returns early before the first load.
        if (Enum.IsDefined(typeof(LanguageManager.Languages), code))
            currentLanguage = Enum.Parse<LanguageManager.Languages>(code);
        // Passes the raw text on, since ChangeCurrentLanguage does its own check; for an unknown
        // name it keeps the language it has.
        LanguageManager.instance.ChangeCurrentLanguage(code);
    }

    private static void LoadVolumes()
    {
        musicVolume = StoredNumber("musicVolume", 80);
        SFXVolume = StoredNumber("SFXVolume", 50);
        UIVolume = StoredNumber("UIVolume", 30);
        SoundPlayer.SetVolume(SoundGroup.Music, musicVolume / 100);
        SoundPlayer.SetVolume(SoundGroup.Effects, SFXVolume / 100);
        SoundPlayer.SetVolume(SoundGroup.Interface, UIVolume / 100);
    }

    private static void LoadInterfaceSettings()
    {
        // An invisible interface could never be brought back.
        UItransparency = Preferences.GetInt("UItransparency", 100);
        // A stored 40 gives 0.4, while 0 or less is shown at full opacity. The field keeps the
        // stored number, so the slider still shows it.
        GameManager.instance.mainUIGroup.Opacity = UItransparency > 0 ? UItransparency / 100f : 1;

        UIScaler.instance.ChangeUIScale(StoredNumber("ControllerUIScale", 1.2f));
        underFingerCameraScale = StoredNumber("underFingerCameraScale", 1);
        UnderFingerPanelController.instance.SetScale(underFingerCameraScale);
    }

    private static void LoadCameraSettings()
    {
        var touch = TouchController.Instance;
        // The touch controller works with its own copies, so each speed is set in both places.
        touch.cameraSpeed = cameraScrollSpeed = StoredNumber("ScrollSpeed", 0.1f);
        touch.cameraSnapSpeed = cameraSnapSpeed = StoredNumber("SnapSpeed", 250);
        touch.zoomSpeed = cameraZoomSpeed = StoredNumber("ZoomSpeed", 0.01f);
        // Anything above 1 is refused, so a stored 1.5 gives 0.9.
        touch.cameraFriction = StoredNumber("cameraFriction", 0.9f, max: 1);
        touch.nearHitRadius = StoredNumber("touchNearHitRadius", 0.7f);
    }

    private static void LoadSwitches()
    {
        LoadSwitch("staySignedIn", ref staySignedIn);
        LoadSwitch("ragdollSplatterIsGreen", ref ragdollSplatterIsGreen);
        LoadSwitch("saveOnPlay", ref saveOnPlay);
        LoadSwitch("playEnvironmentSoundsInBuildMode", ref playEnvironmentSoundsInBuildMode);
        LoadSwitch("showFPS", ref showFPS);
        LoadSwitch("showPolyCount", ref showPolyCount);
        LoadSwitch("showVersion", ref showVersion);
        LoadSwitch("showTinkerfieldTutorial", ref showTinkerfieldTutorial);
        // With nothing stored, the panel is not told a side and stays as it is.
        if (LoadSwitch("underFingerCameraOnLeft", ref underFingerCameraOnLeft))
            UnderFingerPanelController.instance.SetSide(underFingerCameraOnLeft);
    }

    /// <summary>The stored number, or the default when it is missing, negative, too large or not finite.</summary>
    private static float StoredNumber(string key, float standard, float max = float.MaxValue)
    {
        float stored = Preferences.GetFloat(key, standard);
        // A bad number is replaced, not clamped: -5 gives the default and not 0. NaN fails both
        // comparisons and infinity exceeds the largest float, so both end at the default too.
        return stored >= 0 && stored <= max ? stored : standard;
    }

    /// <summary>Leaves the setting as it is, and returns false, when nothing is stored for it.</summary>
    private static bool LoadSwitch(string key, ref bool setting)
    {
        if (!Preferences.Has(key))
            return false;

        // Only 1 means on, matching StoreSwitch; any other stored number turns the setting off.
        setting = Preferences.GetInt(key, 0) == 1;
        return true;
    }

    private static void StoreSwitch(string key, bool isOn) => Preferences.Set(key, isOn ? 1 : 0);
}
