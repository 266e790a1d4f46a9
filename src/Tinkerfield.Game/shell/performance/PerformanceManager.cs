/*
 * Adds up the time during which the frame rate stays under the limit for the current mode, and
 * moves one quality level down when it lasts too long. ChangeState leads to an _Enter method,
 * which applies that level's profile and names the next one. At ReducedLevel3 there is nothing
 * left to lower, so a dialog slows the clock and asks the player. Its answers, Reset,
 * ResetBuildMode and ReturnToBuildMode, set the clock right again. Quality climbs back only
 * through ResetToNormalState.
 */
namespace Tinkerfield.Game.Shell;

/// <summary>Steps the physics quality down while the frame rate stays low, and at last asks the player.</summary>
public sealed class PerformanceManager : StateBehaviour
{
    private const float CrawlTimeScale = 0.1f;

    public static PerformanceManager instance = null!;

    public PerformanceProfile Normal = null!;
    public PerformanceProfile ReducedLevel1 = null!;
    public PerformanceProfile ReducedLevel2 = null!;
    public PerformanceProfile ReducedLevel3 = null!;
    public TestScenario testScenarioReset = null!;
    /// <summary>
    /// The thresholds are frames per second, the timers the seconds of slowness allowed; build mode
    /// has its own pair.
    /// </summary>
    public float lowFPSThreshold;
    public float buildModeLowFPSThreshold;
    public float lowFPSTimer;
    public float buildModeLowFPSTimer;

    /// <summary>The terms of the two dialogs.</summary>
    public string lowFPSDialogBox = "", buildModeLowFPSDialogBox = "";

    private float lowFPSTimerDelta;
    /// <summary>
    /// The allowance as first configured, kept because ReturnToBuildMode doubles the working one.
    /// </summary>
    private float startBuildModeLowFPS;
    private string currentPerformanceProfile = "";
    private PerformanceStates currentState;
    private PerformanceStates nextState;

    public enum PerformanceStates { Normal, ReducedLevel1, ReducedLevel2, ReducedLevel3 }

    public string CurrentPerformanceProfile => currentPerformanceProfile;

    /// <summary>
    /// Nothing is measured while loading or on the title screen, nor in play during a challenge or
    /// with the scenario panel open. Time already added up is kept, not cleared.
    /// </summary>
    private static bool IsWatching =>
        !PersistanceManager.instance.LoadingScreenIsActive
        && GameManager.instance.currentState != GameManager.States.Titlescreen
        && (GameVariables.buildMode || !IsPlayExempt);

    private static bool IsPlayExempt =>
        GameVariables.challengeIsLoaded || ScenarioManager.instance.scenarioInfoPanel.Active;

    public void ResetToNormalState()
    {
        // Takes back the doublings: an allowance of 10 that grew to 40 is 10 again.
        buildModeLowFPSTimer = startBuildModeLowFPS;
        ChangeState(PerformanceStates.Normal);
    }

    public void SetPerformanceProfile(PerformanceProfile profile)
    {
        GameVariables.buildModeFixedTimeStep = profile.BuildModeTimeStep;
        GameVariables.fixedTimeStep = profile.PlayModeTimeStep;
        // Both steps are noted in GameVariables, but the clock takes only the one for the mode in
        // force now.
        Clock.Step = GameVariables.buildMode ? profile.BuildModeTimeStep : profile.PlayModeTimeStep;
        PhysicsWorld.PositionIterations = profile.PositionIterations;
        PhysicsWorld.VelocityIterations = profile.VelocityIterations;
        PhysicsWorld.MaxTranslationSpeed = profile.MaxTranslationSpeed;
        PhysicsWorld.MaxRotationSpeed = profile.MaxRotationSpeed;
        currentPerformanceProfile = profile.profileName;
    }

    public void Reset()
    {
        ResumeNormalSpeed();
        // A scenario test has its own way of ending; any other run simply returns to build mode.
        if (GameManager.instance.currentState == GameManager.States.ScenarioTesting)
            testScenarioReset.ConfirmedEndScenarioTesting();
        else
            GameManager.SetBuildMode(true);
    }

    public void ResetBuildMode()
    {
        ResumeNormalSpeed();
        ResetScene.instance.PerformResetScene();
    }

    public void ReturnToBuildMode()
    {
        ResumeNormalSpeed();
        // A player who carries on is asked later each time: 10 seconds become 20, then 40.
        buildModeLowFPSTimer *= 2;
        DialogBox.instance.HideDialogBox();
    }

    protected override void OnCreated()
    {
        Initialize<PerformanceStates>();
        // If another component already holds the role, this one must not apply a profile.
        if (!this.BecomeInstance(ref instance))
            return;

        startBuildModeLowFPS = buildModeLowFPSTimer;
        ChangeState(PerformanceStates.Normal);
    }

    protected override void OnPhysicsStep()
    {
        if (!IsWatching)
            return;

        bool building = GameVariables.buildMode;
        bool isSlow = GameVariables.currentFPS < (building ? buildModeLowFPSThreshold : lowFPSThreshold);
        // One step at or above the threshold clears the sum, so only unbroken slowness counts.
        // With a step of 0.05 and an allowance of 2 seconds, that takes about 40 slow steps in a
        // row.
        lowFPSTimerDelta = isSlow ? lowFPSTimerDelta + Clock.Step : 0;
        if (lowFPSTimerDelta <= (building ? buildModeLowFPSTimer : lowFPSTimer))
            return;

        if (currentState == PerformanceStates.ReducedLevel3)
        {
            AskPlayer(building);
            return;
        }

        // Gives the new level a full allowance to show its effect before the next step down.
        lowFPSTimerDelta = 0;
        ChangeState(nextState);
    }

    private void AskPlayer(bool building)
    {
        Log.Warning($"The frame rate stayed below {(building ? buildModeLowFPSThreshold : lowFPSThreshold)} at the "
            + "lowest physics quality, so the player is asked to stop.");
        Clock.Scale = CrawlTimeScale;
        if (building)
        {
            // The first two answers both reset the scene; only the third lets the player go on
            // building.
            DialogBox.instance.ShowDialogBox(Texts.Get(buildModeLowFPSDialogBox), DialogBox.DialogButtons.OKCancel,
                ResetBuildMode, ResetBuildMode, ReturnToBuildMode);
        }
        else
        {
            DialogBox.instance.ShowDialogBox(Texts.Get(lowFPSDialogBox), DialogBox.DialogButtons.OK, Reset);
        }
    }

    private void ResumeNormalSpeed()
    {
        lowFPSTimerDelta = 0;
        Clock.Scale = 1;
    }

    /// <summary>
    /// The _Enter methods share their names with the members of PerformanceStates and have no
    /// direct caller in this class, so rename a member and its method together.
    /// </summary>
    private IEnumerator<Wait> Normal_Enter() =>
        EnterLevel(Normal, PerformanceStates.Normal, next: PerformanceStates.ReducedLevel1);

    private IEnumerator<Wait> ReducedLevel1_Enter() =>
        EnterLevel(ReducedLevel1, PerformanceStates.ReducedLevel1, next: PerformanceStates.ReducedLevel2);

    private IEnumerator<Wait> ReducedLevel2_Enter() =>
        EnterLevel(ReducedLevel2, PerformanceStates.ReducedLevel2, next: PerformanceStates.ReducedLevel3);

    /// <summary>
    /// Names itself as next, because there is no lower level; OnPhysicsStep turns to AskPlayer
    /// before it would use this.
    /// </summary>
    private IEnumerator<Wait> ReducedLevel3_Enter() =>
        EnterLevel(ReducedLevel3, PerformanceStates.ReducedLevel3, next: PerformanceStates.ReducedLevel3);

    /// <summary>
    /// As an iterator, it runs nothing until it is first advanced; then the profile and both states
    /// change together, before the one-frame wait.
    /// </summary>
    private IEnumerator<Wait> EnterLevel(PerformanceProfile profile, PerformanceStates level, PerformanceStates next)
    {
        SetPerformanceProfile(profile);
        currentState = level;
        nextState = next;
        yield return Wait.Frame;
    }
}
