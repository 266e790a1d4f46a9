/*
 * Keeps the state that the rest of the game reads and writes directly, with no events when a value
 * changes. The component adds the timing: the first frame loads the settings and then permits
 * saving, each late frame works out the camera bounds, and quitting ends the sign-in session where
 * needed. The fields are static, so their initial values apply once per process, and whatever a
 * run changes must be set back explicitly.
 */
namespace Tinkerfield.Game.Shell;

/// <summary>
/// The process-wide table of modes, limits and settings, which survives a scene reload. The component in the scene
/// loads the stored settings, keeps the camera bounds current and stores the sign-in choice on quitting.
/// </summary>
public sealed partial class GameVariables : Behaviour
{
    /// <summary>What <see cref="loadedSaveSaveVersion"/> is for a scene that came from no file.</summary>
    public const int NoLoadedSave = 9999;

    // Modes and input state.
    public static bool buildMode;
    public static bool inBuildModeTransition;
    public static bool screenLockMode;
    public static bool showingAddObjects;
    public static bool isPaintMode;
    public static bool isMultiSelectMode = true;
    public static bool isZoneCreationMode;
    public static bool isZoneEditmode;
    public static bool areZonesVisible = true;
    public static bool LandscapeEditMode;
    public static bool LandscapeGizmoSelected;
    public static bool ScenarioEditingMode;
    public static bool isShapeCreationMode;
    public static bool isColourPickerMode;
    public static bool nonColliderSelectionMode;
    /// <summary>
    /// Also lowers the camera's lower bound to GolfViewFloor, from the next UpdateCameraBounds on.
    /// </summary>
    public static bool isGolfMode;
    public static bool recordGolfShots;
    public static int numberOfGolfShots;
    public static bool powerIsSelected;
    public static bool powerIsOn;
    public static bool isActionButtonPressed;
    public static bool isSecondaryActionButtonPressed;
    public static bool isTertiaryActionButtonPressed;
    public static bool snapToObject;
    public static bool snappingLocked;
    public static SceneObject? lastCollidedObject;
    public static bool flyingObjectOn;
    public static bool isDraggingScreen;
    public static bool buildToggleSelected;
    public static bool buildToggleTransition;
    public static bool isTitleScreen;

    // Limits and timings. Times are in seconds and distances in world units.
    public static float maxTriggerDistance = 100;
    public static float proximitySensorUpdateTime = 1;
    public static float lineOfSightUpdateTime = 0.5f;
    public static int gearSegmentSize = 4;
    public static int maxSensorRange = 250;
    public static float AIUpdateTime = 0.1f;
    public static float maxJointSelectionDistance = 10;
    /// <summary>
    /// A running count and not a limit; the overlay shows it beside maxShapes.
    /// </summary>
    public static int shapeCount;
    public static int maxShapes = 2500;
    public static int maxCustomFriendlyName = 30;
    public static float doubleTapThreshold = 0.5f;
    public static float impactFXRepeatMin = 0.5f;
    public static float minZoom = 10;
    public static float maxZoom = 100;
    public static float maxMagnitude = 60;
    public static float ragdollGoldMaxDistanceMultiplier = 25;
    public static Vector2 copyObjectOffset = new(1, -1);

    // World, time and physics.
    public static float worldSizeX = 3600;
    /// <summary>
    /// Measured upwards from the ground at 0: a view 100 high keeps its centre between 50 and 3550,
    /// outside golf mode.
    /// </summary>
    public static float worldSizeY = 3600;
    public static float troposherePercentage = 0.2f;
    public static float stratospherePercentage = 0.3f;
    public static float moonGravityYSize = 20;
    public static int numClouds = 200;
    public static int numBackgroundTrees = 50;
    public static int cloudDensity = 1;
    public static int treeDensity = 1;
    public static int cloudCounter;
    public static int landscapeVertexDensity = 16;
    /// <summary>
    /// This step and the next hold only until PerformanceManager applies a profile, which replaces
    /// both.
    /// </summary>
    public static float buildModeFixedTimeStep = 0.16f;
    public static float fixedTimeStep = 0.05f;
    public static float globalTimeScale = 1;
    public static float slowMoTimeScale = 0.33f;
    public static bool slowMoOn;
    public static float gravityX;
    public static float gravityY = -10;
    /// <summary>
    /// Written by ShowFPS each frame as a smoothed rate, and read by PerformanceManager. The
    /// smoothing starts from zero, so it begins too high: a first frame of 0.02 seconds gives 1 /
    /// 0.002 = 500.
    /// </summary>
    public static float currentFPS;

    // Colours.
    public static Colour triggerLineColourNotConnected = new(0.5f, 0.5f, 0.5f, 1);
    public static Colour selectedDriveObjectColour = Colour.Hex("#aec96d");

    // Run, scenario and file state.
    public static bool sceneIsResetting;
    public static bool challengeIsLoaded;
    public static bool challengeIsResetting;
    public static bool isDailyChallenge;
    public static bool showChallengeMenu;
    public static bool isTutorialChallenge;
    public static TutorialScript? initialScript;
    /// <summary>
    /// The developer menu writes six digits here, or nothing for today.
    /// </summary>
    public static string challengeDateOverride = "";
    public static int currentSaveVersion = 3;
    public static int loadedSaveSaveVersion = NoLoadedSave;
    public static string? lastSavedFile;
    /// <summary>
    /// Separate from the field of the same name in DeveloperMenuHandler, which goes to Preferences
    /// and not here.
    /// </summary>
    public static int coinsSpent;
    /// <summary>
    /// Set from the developer menu and, unlike showVersion, not stored, so it lasts until the
    /// process ends.
    /// </summary>
    public static bool showNoAds;
    public static bool isShuttingDown;

    protected override void OnFirstFrame()
    {
        LoadStoredSettings();
        // Comes after the load on purpose: if loading throws, saving stays barred and the stored
        // choices survive.
        initialized = true;
    }

    /// <summary>
    /// Repeated each frame because the zoom, the window's shape and golf mode all enter into the
    /// bounds.
    /// </summary>
    protected override void OnLateFrame() => UpdateCameraBounds();

    protected override void OnAppQuit()
    {
        // Raised first, so that whatever the sign-out sets off can already tell that the game is
        // closing.
        isShuttingDown = true;
        Log.Info("Quitting application");
        // Only this switch is stored on quitting; other changes that were not confirmed with OK
        // are left out.
        StoreSwitch("staySignedIn", staySignedIn);
        // An anonymous login is signed out even if the player chose to stay signed in.
        if (!staySignedIn || AuthenticationManager.instance.AnonymousLogin)
            AuthenticationManager.instance.SignOut();
        Preferences.Flush();
    }
}
